/*
 * Checks which addresses a video stream accepts, what it delivers while playing, and how it
 * reports a failed load. MakeClip has ffmpeg encode a short clip into a temporary folder, Serve
 * offers it from a loopback web server, and the tests poll the stream until results arrive or a
 * deadline passes. xUnit builds a new instance for each test case, so each has its own folder and
 * server, which Dispose removes.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Forecourt.Engine.Video;

namespace Forecourt.Engine.Tests.Video;

/// <summary>Plays a clip that the test makes itself, from a web server on this machine.</summary>
public sealed class VideoStreamTests : IDisposable
{
    const int Width = 64;
    const int Height = 36;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-video-");
    HttpListener? web;

    public void Dispose()
    {
        // Closing the listener also ends the serving task, whose blocked GetContext then throws.
        // Tests that serve nothing leave this null.
        web?.Close();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "http and https")]
    [InlineData("concat:http://a/b|file:///etc/passwd", "http and https")]
    [InlineData("-i /etc/passwd", "not a video address")]
    [InlineData("http://example.org/a\n-f", "not a video address")]
    [InlineData("", "not a video address")]
    public void Only_web_addresses_are_played(string address, string reason)
    {
        // Refusal shows in Failure as soon as Open returns, with no exception and no wait. The
        // second case contains a web address but starts with another scheme, so it is refused as
        // well.
        using var stream = VideoStream.Open(address, Width, Height, loops: false);
        Assert.Contains(reason, stream.Failure);
        Assert.False(stream.IsPlaying);
    }

    [SkippableFact]
    public void A_clip_on_a_web_server_gives_pictures_and_sound_and_its_decoders_end_with_it()
    {
        var url = Serve(MakeClip());
        // The clip lasts two seconds while the polling may take twenty, so it loops to be still
        // playing at the IsPlaying check.
        using var stream = VideoStream.Open(url, Width, Height, loops: true);
        Assert.Null(stream.Failure);

        var pixels = new uint[Width * Height];
        var (soundSamples, pictures) = (0, 0);
        var longest = TimeSpan.Zero;
        var until = DateTime.UtcNow.AddSeconds(20);
        while ((pictures < 3 || soundSamples < 4000) && DateTime.UtcNow < until)
        {
            // As a frame would: take what is there, and never wait for the decoder.
            var frame = Stopwatch.StartNew();
            pictures += stream.TakePicture(pixels) ? 1 : 0;
            while (stream.TakeSound() is { } piece)
                soundSamples += piece.Length;
            // Taken before the sleep, so the 16 ms pause does not count towards the longest frame.
            longest = frame.Elapsed > longest ? frame.Elapsed : longest;
            Thread.Sleep(16);
        }
        Assert.True(pictures >= 3, "No pictures came");
        Assert.True(soundSamples >= 4000, "No sound came");
        Assert.True(longest < TimeSpan.FromMilliseconds(50), $"A frame waited {longest.TotalMilliseconds} ms");
        // The test pattern is coloured, not black and not see-through.
        Assert.Contains(pixels, p => (p & 0xFFFFFF) != 0);
        // The top byte is the opacity and must be full in every pixel; the check above looks only
        // at the 24 colour bits.
        Assert.All(pixels, p => Assert.Equal(0xFFu, p >> 24));
        Assert.True(stream.IsPlaying);

        // Listed while the stream still plays. Without the check that the list is not empty, the
        // loop below could pass having waited for nothing.
        var decoders = Decoders();
        Assert.NotEmpty(decoders);
        // The using statement disposes the stream again when the test ends, so a second Dispose
        // has to be harmless.
        stream.Dispose();
        foreach (var decoder in decoders)
            Assert.True(decoder.WaitForExit(5000), "A decoder outlived its video");
    }

    [SkippableFact]
    public void An_address_that_fails_to_load_says_so_once_it_is_known()
    {
        var url = Serve(MakeClip()).Replace("clip.mp4", "missing.mp4");
        using var stream = VideoStream.Open(url, Width, Height, loops: false);
        var until = DateTime.UtcNow.AddSeconds(20);
        // Open cannot know yet that the server will answer 404, so the failure turns up later and
        // has to be polled for.
        while (stream.Failure is null && DateTime.UtcNow < until)
            Thread.Sleep(20);
        Assert.Contains("could not be loaded", stream.Failure);
        Assert.False(stream.IsPlaying);
    }

    string MakeClip()
    {
        // Skip.If works by throwing, so callers must be marked SkippableFact to be reported as
        // skipped and not failed.
        Skip.If(
            VideoStream.FindDecoder() is null,
            "ffmpeg is not installed: ./test.sh installs it on Debian and Ubuntu"
        );
        var clip = Path.Combine(folder.FullName, "clip.mp4");
        var make = new ProcessStartInfo(VideoStream.FindDecoder()!) { RedirectStandardError = true };
        // Encodes two seconds of a moving test pattern with a 440 Hz tone. The 128 by 72 picture
        // is twice the size the tests ask for, so the stream has to scale it down.
        foreach (
            var argument in new[]
            {
                "-nostdin",
                "-loglevel",
                "error",
                "-f",
                "lavfi",
                "-i",
                "testsrc=size=128x72:rate=25:duration=2",
                "-f",
                "lavfi",
                "-i",
                "sine=frequency=440:duration=2",
                "-c:v",
                "mpeg4",
                "-c:a",
                "aac",
                "-shortest",
                clip,
            }
        )
            make.ArgumentList.Add(argument);
        using var process = Process.Start(make)!;
        // Reading the errors to the end before waiting keeps ffmpeg from blocking on a full pipe.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors);
        return clip;
    }

    string Serve(string clip)
    {
        var port = FreePort();
        web = new HttpListener();
        web.Prefixes.Add($"http://127.0.0.1:{port}/");
        web.Start();
        var bytes = File.ReadAllBytes(clip);
        // Answers one request at a time in the background until the listener closes.
        _ = Task.Run(() =>
        {
            while (web.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = web.GetContext();
                }
                catch (Exception)
                {
                    return;
                }
                // Disposed at the end of each pass, also after the continue, which is what sends
                // the bare 404.
                using var response = context.Response;
                try
                {
                    if (context.Request.Url!.AbsolutePath != "/clip.mp4")
                    {
                        response.StatusCode = 404;
                        continue;
                    }
                    response.ContentType = "video/mp4";
                    response.ContentLength64 = bytes.Length;
                    // A client that hangs up early makes this throw; swallowing that keeps the
                    // loop alive for the next request.
                    response.OutputStream.Write(bytes);
                }
                catch (Exception) { }
            }
        });
        return $"http://127.0.0.1:{port}/clip.mp4";
    }

    static List<Process> Decoders() => [.. Process.GetProcessesByName("ffmpeg").Where(IsOurs)];

    /// <summary>
    /// Counts only children of this test process, so an ffmpeg that somebody else runs is left out.
    /// A process may end between being listed and being read; the missing file then raises an
    /// IOException and it counts as not ours.
    /// </summary>
    static bool IsOurs(Process process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/status").Contains($"PPid:\t{Environment.ProcessId}");
        }
        catch (IOException)
        {
            return false;
        }
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port. HttpListener needs the number in its prefix,
        // so it is read here before the socket closes.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
