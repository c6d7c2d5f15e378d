/*
 * Sends text through Zipper and TEVAesCrypt and checks each layer against openssl and bzip2, which
 * run as child processes and must be on the path. Inside the encryption lies Base64 of a four-byte
 * length followed by a bzip2 stream. The first test crosses that format in both directions, and
 * the other two spoil the length, the stream or the key and expect an error.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Velorn.Core.Save;

namespace Velorn.Tests.Core;

/// <summary>The text envelope, against the standard tools.</summary>
public sealed class EnvelopeTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("{\"이름\":\"Zoë 🐛\"}", 1)]
    [InlineData("longer than one read ", 1000)]
    public void TheStandardToolsOpenOurEnvelopesAndWeOpenTheirs(string phrase, int times)
    {
        using var game = Playthrough.Empty();
        var text = string.Concat(Enumerable.Repeat(phrase, times));
        var plain = Encoding.UTF8.GetBytes(text);
        // The -r form prints the digest first, so the first 32 bytes are its hex characters. These
        // characters themselves are the 256-bit key, and -K wants hex, so they are encoded once
        // more: the character "a" is passed as 61.
        var digest = Pipe("openssl", "md5 -r", Encoding.UTF8.GetBytes(TEVAesCrypt.CRYPTKEY))[..32];
        var cipher = $"enc -aes-256-ecb -a -A -K {Convert.ToHexString(digest)}";

        var ours = Encoding.ASCII.GetBytes(TEVAesCrypt.Encrypt(Zipper.ZipString(text)));
        var packed = Convert.FromBase64String(Encoding.ASCII.GetString(Pipe("openssl", cipher + " -d", ours)));
        // The length counts UTF-8 bytes before compression, not characters, so the text with
        // Hangul and an emoji would expose a mix-up.
        Assert.Equal(plain.Length, BitConverter.ToInt32(packed));
        Assert.Equal(plain, Pipe("bzip2", "-d", packed[4..]));

        var zipped = Convert.ToBase64String([.. BitConverter.GetBytes(plain.Length), .. Pipe("bzip2", "-9", plain)]);
        var theirs = Encoding.ASCII.GetString(Pipe("openssl", cipher, Encoding.ASCII.GetBytes(zipped)));
        // The added space and line break check that Decrypt accepts white space around the
        // envelope.
        Assert.Equal(text, Zipper.UnzipString(TEVAesCrypt.Decrypt($" {theirs}\n")));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AFalseLengthIsAnErrorAndClaimsNoMemory(int length)
    {
        // "hello" has five bytes, so 6 is one too many, while the largest int would claim about
        // two gigabytes if it were believed.
        var packed = Convert.FromBase64String(Zipper.ZipString("hello"));
        BitConverter.TryWriteBytes(packed, length);
        // The count is for this thread alone, so tests running beside this one do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => Zipper.UnzipString(packed));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
    }

    [Fact]
    public void DamageIsAnErrorAndNeverAnotherText()
    {
        const string Text = "{\"block\":[1,2,3],\"stageClear\":[\"Exit\"]}";
        var packed = Convert.FromBase64String(Zipper.ZipString(Text));
        // The loop starts behind the length, flips one bit of each byte and flips it back before
        // the next.
        for (var i = sizeof(int); i < packed.Length; i++)
        {
            packed[i] ^= 0x10;
            // A flip may be harmless, which gives null. A different text makes the inner Assert
            // throw its own exception, which is neither null nor InvalidDataException and so fails
            // the test.
            Assert.True(Record.Exception(() => Assert.Equal(Text, Zipper.UnzipString(packed))) is null or InvalidDataException,
                $"Byte {i}");
            packed[i] ^= 0x10;
        }

        Assert.ThrowsAny<CryptographicException>(() => TEVAesCrypt.Decrypt(TEVAesCrypt.Encrypt(Text, "one"), "another"));
    }

    /// <summary>
    /// Raw streams are used because a text writer or reader could change the bytes. Closing the
    /// input tells the tool that no more follows; without that it would go on waiting, and so would
    /// the copy of its output.
    /// </summary>
    static byte[] Pipe(string tool, string arguments, byte[] input)
    {
        using var process = Process.Start(
            new ProcessStartInfo(tool, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }
}
