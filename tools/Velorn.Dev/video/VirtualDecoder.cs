/*
 * Plays videos for the headless host by moving a position along the virtual clock and decoding a
 * picture when one is asked for. Open follows an empty bookmark to the stored video, and the
 * playback reads the header at once or keeps the fault. Advance changes the position alone; the
 * Picture getter compares the frame there with the last one decoded and runs ffmpeg if they
 * differ.
 */
using Velorn.Desktop.Video;
using Velorn.Engine.Storage;
using Velorn.Engine.Video;

namespace Velorn.Dev.Driving;

/// <summary>The headless host's video decoder.</summary>
public sealed class VirtualDecoder : IVideoDecoder
{
    /// <summary>How often ffmpeg has been asked for a picture.</summary>
    public int PicturesDecoded { get; private set; }

    public static Bitmap PictureOf(string file, Mp4Header header, int frame)
    {
        var picture = new Bitmap(header.Width, header.Height);
        new Ffmpeg().ReadPictures(file, header, frame, Fill, CancellationToken.None, count: 1);
        return picture;

        // A stream that ends early doesn't throw; the bytes it didn't reach stay as the new bitmap
        // had them.
        void Fill(Stream raw) => raw.ReadAtLeast(picture.Bytes, picture.Bytes.Length, throwOnEndOfStream: false);
    }

    public IPlayback Open(string file) => new VirtualPlayback(VideoBookmarks.Follow(file), this);

    /// <summary>A silent video on the virtual clock. Only its header is read until somebody takes a shot.</summary>
    sealed class VirtualPlayback : IPlayback
    {
        readonly string file;
        readonly VirtualDecoder decoder;
        Texture? texture;
        int shownFrame = -1;

        public VirtualPlayback(string file, VirtualDecoder decoder)
        {
            (this.file, this.decoder) = (file, decoder);
            try
            {
                Header = Mp4Header.Read(file);
            }
            catch (Exception fault) when (fault is InvalidDataException or NotSupportedException || SafeFile.IsDiskFault(fault))
            {
                // Unreadable data and disk faults are kept here and leave Header null, while other
                // exceptions reach the caller of Open.
                Fault = VideoFault.Of(fault);
            }
        }

        public Mp4Header? Header { get; }
        public VideoFault? Fault { get; }
        public bool IsPlaying { get; set; }
        public float Speed { get; set; } = 1;
        public double Position { get; set; }

        public Texture? Picture
        {
            get
            {
                // Without a header this gives null. shownFrame starts at -1, so frame 0 is decoded
                // on first use, and asking again within one frame reuses the texture.
                if (Header is null || Header.FrameAt(Position) == shownFrame)
                    return texture;
                shownFrame = Header.FrameAt(Position);
                decoder.PicturesDecoded++;
                (texture ??= new Texture(Header.Width, Header.Height)).Write(0, 0, PictureOf(file, Header, shownFrame));
                return texture;
            }
        }

        public void Advance()
        {
            // The position stops at the video's length and IsPlaying stays as it was. A playback
            // without a header must not be set playing, since the length is read from it.
            if (IsPlaying)
                Position = Math.Min(Position + Time.FrameLength * Speed, Header!.Seconds);
        }

        public void Dispose() => texture?.Dispose();
    }
}
