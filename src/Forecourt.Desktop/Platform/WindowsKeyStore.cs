/*
 * Keeps each secret in its own encrypted file, named after it. Write encrypts through Transform
 * and then saves; Read loads and then decrypts, the same steps reversed. File access goes through
 * OnDisk, which turns disk errors into a logged warning and a default value, so callers see null
 * or false instead of an exception.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Forecourt.Desktop;

/// <summary>Files in the data folder, encrypted by DPAPI so that only this Windows user can read them.</summary>
sealed unsafe partial class WindowsKeyStore : IKeyStore
{
    const int NoPrompts = 1;

    /// <summary>
    /// Null can mean a missing file, a failed read or data that Windows would not decrypt; only the
    /// failed read is logged.
    /// </summary>
    public string? Read(string name) =>
        OnDisk(() => File.Exists(FileOf(name)) ? File.ReadAllBytes(FileOf(name)) : null) is { } encrypted
        && Transform(encrypted, protect: false) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : null;

    /// <summary>
    /// Encryption comes first, so when it fails the file on disk is left untouched.
    /// </summary>
    public bool Write(string name, string secret) =>
        Transform(Encoding.UTF8.GetBytes(secret), protect: true) is { } encrypted
        && OnDisk(() =>
        {
            Directory.CreateDirectory(DataFolder.Root);
            File.WriteAllBytes(FileOf(name), encrypted);
            return true;
        });

    public void Delete(string name) =>
        OnDisk(() =>
        {
            File.Delete(FileOf(name));
            return true;
        });

    static string FileOf(string name) => DataFolder.PathOf(name + ".secret");

    /// <summary>
    /// On failure the default is null for Read's bytes and false for Write's bool. Exceptions of
    /// other kinds pass through.
    /// </summary>
    static T? OnDisk<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return default;
        }
    }

    static byte[]? Transform(byte[] bytes, bool protect)
    {
        // The native call reads the array by address, so it must stay pinned until the call
        // returns.
        fixed (byte* start = bytes)
        {
            var input = new Blob(bytes.Length, (nint)start);
            Blob output;
            var done = protect
                ? CryptProtectData(&input, 0, 0, 0, 0, NoPrompts, &output)
                : CryptUnprotectData(&input, 0, 0, 0, 0, NoPrompts, &output);
            if (done == 0)
                return null;
            var result = new ReadOnlySpan<byte>((void*)output.Data, output.Length).ToArray();
            // Windows allocates the output with LocalAlloc, which FreeHGlobal releases; the bytes
            // are copied out first.
            Marshal.FreeHGlobal(output.Data);
            return result;
        }
    }

    [LibraryImport("crypt32.dll")]
    private static partial int CryptProtectData(
        Blob* input,
        nint description,
        nint entropy,
        nint reserved,
        nint prompt,
        int flags,
        Blob* output
    );

    [LibraryImport("crypt32.dll")]
    private static partial int CryptUnprotectData(
        Blob* input,
        nint description,
        nint entropy,
        nint reserved,
        nint prompt,
        int flags,
        Blob* output
    );

    /// <summary>
    /// Passed to Windows by pointer as its DATA_BLOB, so the order and types of these fields must
    /// stay.
    /// </summary>
    readonly record struct Blob(int Length, nint Data);
}
