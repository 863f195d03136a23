using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Video;

/// <summary>
/// Plays a video from the web with ffmpeg, which runs as two processes at the video's own pace: one gives pictures
/// of the screen's size and one gives mono sound at the mixer's rate. Their threads only fill buffers; the main thread
/// takes the newest picture and the sound so far each frame, and nothing there ever waits on them.
/// </summary>
public sealed class VideoStream : IDisposable
{
    /// <summary>Sound is handed over in pieces of this length, which the screen plays one after another.</summary>
    public const float AudioPieceSeconds = 0.5f;

    /// <summary>More than this waiting means no one is listening: the oldest goes.</summary>
    const int MostWaitingPieces = 16;

    const int FramesPerSecond = 25;

    readonly int width;
    readonly int height;
    readonly Lock gate = new();
    readonly Queue<float[]> pieces = new();
    readonly List<Process> processes = [];
    readonly byte[] newest;
    string lastError = "";
    bool fresh;
    bool anyFrame;
    int running;
    volatile bool disposed;

    VideoStream(int width, int height) =>
        (this.width, this.height, newest) = (width, height, new byte[width * height * 4]);

    /// <summary>Null once it is playing or has ended well; otherwise what went wrong, for the player.</summary>
    public string? Failure { get; private set; }

    /// <summary>Until both processes have ended.</summary>
    public bool IsPlaying => !disposed && Failure is null && Volatile.Read(ref running) > 0;

    public bool HasPicture => anyFrame;

    /// <summary>Where the decoder lies, searched on the PATH as the shell would, or null.</summary>
    public static string? FindDecoder()
    {
        var names = OperatingSystem.IsWindows() ? new[] { "ffmpeg.exe" } : ["ffmpeg"];
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        foreach (var name in names)
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, name)))
                return Path.Combine(folder, name);
        return null;
    }

    /// <summary>Starts playing, or returns a stream that has failed already with the reason.</summary>
    public static VideoStream Open(string address, int width, int height, bool loops, bool withSound = true)
    {
        var stream = new VideoStream(width, height);
        if (MediaAddress.Check(address, out var refusal) is not { } uri)
            stream.Failure = refusal;
        else if (FindDecoder() is not { } decoder)
            stream.Failure = "Videos need ffmpeg, which is not installed";
        else
        {
            stream.Launch(decoder, uri, loops, picture: true);
            if (withSound && stream.Failure is null)
                stream.Launch(decoder, uri, loops, picture: false);
        }
        return stream;
    }

    /// <summary>Copies the newest picture into the given pixels, when there is one that wasn't taken yet.</summary>
    public bool TakePicture(uint[] pixels)
    {
        lock (gate)
        {
            if (!fresh || pixels.Length * 4 < newest.Length)
                return false;
            newest.AsSpan().CopyTo(MemoryMarshal.AsBytes(pixels.AsSpan()));
            fresh = false;
            return true;
        }
    }

    /// <summary>The next piece of sound, or null.</summary>
    public float[]? TakeSound()
    {
        lock (gate)
            return pieces.TryDequeue(out var piece) ? piece : null;
    }

    /// <summary>Ends the processes with the playing.</summary>
    public void Dispose()
    {
        disposed = true;
        List<Process> ending;
        lock (gate)
            ending = [.. processes];
        foreach (var process in ending)
            End(process);
    }

    void Launch(string decoder, Uri uri, bool loops, bool picture)
    {
        // An argument list, never a command line: the address can't become a second command or option.
        var start = new ProcessStartInfo(decoder)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        string[] front =
        [
            "-nostdin",
            "-hide_banner",
            "-loglevel",
            "error",
            "-protocol_whitelist",
            MediaAddress.Protocols,
            "-re",
        ];
        foreach (var argument in front)
            start.ArgumentList.Add(argument);
        if (loops)
            foreach (var argument in new[] { "-stream_loop", "-1" })
                start.ArgumentList.Add(argument);
        string[] rest = picture
            ?
            [
                "-i",
                uri.AbsoluteUri,
                "-an",
                "-sn",
                "-vf",
                $"fps={FramesPerSecond},scale={width}:{height}",
                "-f",
                "rawvideo",
                "-pix_fmt",
                "rgba",
                "pipe:1",
            ]
            :
            [
                "-i",
                uri.AbsoluteUri,
                "-vn",
                "-sn",
                "-ac",
                "1",
                "-ar",
                $"{Audio.Sound.SampleRate}",
                "-f",
                "f32le",
                "pipe:1",
            ];
        foreach (var argument in rest)
            start.ArgumentList.Add(argument);

        Process process;
        try
        {
            process = Process.Start(start) ?? throw new Win32Exception("no process");
        }
        catch (Win32Exception failure)
        {
            Failure = $"ffmpeg could not be started: {failure.Message}";
            return;
        }
        process.StandardInput.Close();
        lock (gate)
            processes.Add(process);
        Interlocked.Increment(ref running);
        var name = picture ? "Video pictures" : "Video sound";
        new Thread(() => Pump(process, picture)) { IsBackground = true, Name = name }.Start();
        new Thread(() => KeepErrors(process)) { IsBackground = true, Name = name + " log" }.Start();
    }

    void Pump(Process process, bool picture)
    {
        var output = process.StandardOutput.BaseStream;
        var frame = new byte[picture ? newest.Length : (int)(Audio.Sound.SampleRate * AudioPieceSeconds) * 4];
        try
        {
            while (!disposed)
            {
                var filled = Fill(output, frame);
                if (filled < frame.Length && (picture || filled == 0))
                    break;
                lock (gate)
                {
                    if (picture)
                        (frame, fresh, anyFrame) = (SwapNewest(frame), true, true);
                    else
                        Keep(frame.AsSpan(0, filled));
                }
            }
            process.WaitForExit();
            // A picture stream that ends before its first picture never loaded; sound may simply be absent.
            if (!disposed && picture && !anyFrame)
                Failure =
                    lastError.Length > 0
                        ? $"The video could not be loaded: {lastError}"
                        : "The video could not be loaded";
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or InvalidOperationException)
        {
            if (!disposed && picture && !anyFrame)
                Failure = "The video could not be loaded";
        }
        finally
        {
            Interlocked.Decrement(ref running);
            End(process);
        }
    }

    byte[] SwapNewest(byte[] frame)
    {
        frame.AsSpan().CopyTo(newest);
        return frame;
    }

    void Keep(ReadOnlySpan<byte> bytes)
    {
        var piece = MemoryMarshal.Cast<byte, float>(bytes[..(bytes.Length / 4 * 4)]).ToArray();
        if (pieces.Count >= MostWaitingPieces)
            pieces.Dequeue();
        pieces.Enqueue(piece);
    }

    static int Fill(Stream stream, byte[] buffer)
    {
        var filled = 0;
        while (filled < buffer.Length)
        {
            var count = stream.Read(buffer, filled, buffer.Length - filled);
            if (count == 0)
                break;
            filled += count;
        }
        return filled;
    }

    void KeepErrors(Process process)
    {
        try
        {
            while (process.StandardError.ReadLine() is { } line)
                if (line.Trim().Length > 0)
                    lastError = line.Trim().Length > 200 ? line.Trim()[..200] : line.Trim();
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or InvalidOperationException)
        { }
    }

    static void End(Process process)
    {
        try
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
        catch (Exception failure) when (failure is InvalidOperationException or Win32Exception or NotSupportedException)
        { }
    }
}
