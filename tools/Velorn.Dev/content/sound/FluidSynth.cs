using System.Runtime.InteropServices;
using NAudio.Midi;

namespace Velorn.Dev.Content.Sound;

/// <summary>Plays notes on a sampled instrument, through a MIDI file and the fluidsynth program.</summary>
static class FluidSynth
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const int TicksPerSecond = 1000;
    const int DrumChannel = 10;
    const MidiController ReverbSend = (MidiController)91;

    public static Wave Play(Instrument instrument, IEnumerable<Note> notes, double pan = 0, bool reverb = false)
    {
        // Without its sound font fluidsynth writes silence and reports success.
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException("Rendering sound needs the package fluid-soundfont-gm.", SoundFont);

        using var bench = new Workbench();
        MidiFile.Export(bench.PathOf("notes.mid"), ToMidi(instrument, notes, pan));
        bench.Run("fluidsynth",
        [
            "-n", "-i", "-q", "-r", "48000", "-g", "1", "-C", "0", "-R", reverb ? "1" : "0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
            "-o", "synth.reverb.room-size=0.5", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.level=0.7",
            "-T", "raw", "-O", "float", "-F", "notes.raw", SoundFont, "notes.mid",
        ]);
        var wave = new Wave(2, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(bench.PathOf("notes.raw"))).ToArray());
        if (instrument.MuffledAbove is { } hertz)
        {
            wave.LowPass(hertz);
            wave.LowPass(hertz);
        }
        return wave.Peak > 1e-5 ? wave : throw new InvalidOperationException($"{instrument} is silent on these notes.");
    }

    static MidiEventCollection ToMidi(Instrument instrument, IEnumerable<Note> notes, double pan)
    {
        // A MIDI file that sets no tempo plays two beats a second.
        var midi = new MidiEventCollection(0, TicksPerSecond / 2);
        var channel = instrument.DrumKey is null ? 1 : DrumChannel;
        var track = midi.AddTrack();
        track.Add(new ControlChangeEvent(0, channel, MidiController.BankSelect, instrument.Bank));
        track.Add(new PatchChangeEvent(0, channel, instrument.Program));
        track.Add(new ControlChangeEvent(0, channel, MidiController.Pan, (int)(64 + pan * 63)));
        track.Add(new ControlChangeEvent(0, channel, ReverbSend, 50));
        foreach (var note in notes)
        {
            var start = (long)Math.Round(note.Start * TicksPerSecond);
            // A tick short, or the end of a note would cut off the next one on the same key.
            var length = Math.Max(1, (int)(note.Length * TicksPerSecond) - 1);
            var on = new NoteOnEvent(start, channel, instrument.DrumKey ?? note.Key, (int)(note.Force * 127), length);
            track.Add(on);
            track.Add(on.OffEvent!);
        }
        midi.PrepareForExport();
        return midi;
    }
}
