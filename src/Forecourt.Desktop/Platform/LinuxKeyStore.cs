/*
 * Keeps named secrets in the desktop's keyring by calling libsecret, with GLib supplying the
 * attribute table that those calls take. Read, Write and Delete each go through WithAttributes,
 * which builds a table for one call, lends it to the native function and frees it afterwards.
 * Instances hold no state. Get one from IfInstalled, because the imports fail when the library is
 * absent.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Desktop;

/// <summary>The desktop's Secret Service, through libsecret.</summary>
sealed partial class LinuxKeyStore : IKeyStore
{
    const string Secret = "libsecret-1.so.0";
    const string Glib = "libglib-2.0.so.0";

    /// <summary>
    /// Null when the library can't be loaded, and SystemServices then sets a null key store.
    /// </summary>
    public static LinuxKeyStore? IfInstalled() => NativeLibrary.TryLoad(Secret, out _) ? new LinuxKeyStore() : null;

    public string? Read(string name)
    {
        var found = WithAttributes(name, attributes => Lookup(0, attributes, 0, 0));
        // No match gives a zero pointer, which becomes a null string. The text is copied into
        // managed memory here, so this must come before the native block is freed.
        var secret = Marshal.PtrToStringUTF8(found);
        FreePassword(found);
        return secret;
    }

    public bool Write(string name, string secret) =>
        WithAttributes(name, attributes => Store(0, attributes, 0, $"{AppInfo.ProductName} {name}", secret, 0, 0)) != 0;

    public void Delete(string name) => WithAttributes(name, attributes => Clear(0, attributes, 0, 0));

    /// <summary>Secrets are found by a table of attributes; ours have one, the product's name.</summary>
    static T WithAttributes<T>(string name, Func<nint, T> use)
    {
        var glib = NativeLibrary.Load(Glib);
        // GLib's own functions make the table compare keys by their text, not their address. It is
        // made without destroy functions, so it doesn't free its strings: they must outlive it,
        // and are freed by hand below.
        var table = NewTable(NativeLibrary.GetExport(glib, "g_str_hash"), NativeLibrary.GetExport(glib, "g_str_equal"));
        var (key, value) = (Marshal.StringToCoTaskMemUTF8(AppInfo.ProductName), Marshal.StringToCoTaskMemUTF8(name));
        try
        {
            // The product's name is the attribute's key and the secret's name is its value.
            Insert(table, key, value);
            return use(table);
        }
        finally
        {
            ReleaseTable(table);
            Marshal.FreeCoTaskMem(key);
            Marshal.FreeCoTaskMem(value);
        }
    }

    [LibraryImport(Secret, EntryPoint = "secret_password_lookupv_sync")]
    private static partial nint Lookup(nint schema, nint attributes, nint cancellable, nint error);

    [LibraryImport(Secret, EntryPoint = "secret_password_storev_sync", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Store(
        nint schema,
        nint attributes,
        nint collection,
        string label,
        string password,
        nint cancellable,
        nint error
    );

    [LibraryImport(Secret, EntryPoint = "secret_password_clearv_sync")]
    private static partial int Clear(nint schema, nint attributes, nint cancellable, nint error);

    [LibraryImport(Secret, EntryPoint = "secret_password_free")]
    private static partial void FreePassword(nint password);

    [LibraryImport(Glib, EntryPoint = "g_hash_table_new")]
    private static partial nint NewTable(nint hash, nint equal);

    [LibraryImport(Glib, EntryPoint = "g_hash_table_insert")]
    private static partial void Insert(nint table, nint key, nint value);

    [LibraryImport(Glib, EntryPoint = "g_hash_table_unref")]
    private static partial void ReleaseTable(nint table);
}
