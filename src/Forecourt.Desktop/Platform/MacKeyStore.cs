/*
 * Keeps each secret as a generic password in the Keychain, identified by the product's name as
 * service and the secret's name as account. Read and Delete share Find, which looks the item up,
 * copies its secret and passes the item to a callback; Read's callback does nothing and Delete's
 * removes the item. Write deletes before it adds. Native memory is released inside Find.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Forecourt.Desktop;

/// <summary>The user's default Keychain.</summary>
sealed partial class MacKeyStore : IKeyStore
{
    const string Security = "/System/Library/Frameworks/Security.framework/Security";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const int Success = 0;

    static readonly byte[] Service = Encoding.UTF8.GetBytes(AppInfo.ProductName);

    public string? Read(string name) => Find(name, use: _ => { });

    public bool Write(string name, string secret)
    {
        // The Keychain refuses a second item with the same service and account, so an earlier one
        // has to go first. With none there, Delete does nothing.
        Delete(name);
        var (account, data) = (Encoding.UTF8.GetBytes(name), Encoding.UTF8.GetBytes(secret));
        // The lengths count UTF-8 bytes, not characters: "é" counts as 2.
        return AddPassword(0, Service.Length, Service, account.Length, account, data.Length, data, 0) == Success;
    }

    public void Delete(string name) => Find(name, use: item => _ = DeleteItem(item));

    /// <summary>Gives back a secret, and lends its item before releasing it.</summary>
    static string? Find(string name, Action<nint> use)
    {
        var account = Encoding.UTF8.GetBytes(name);
        // Any status but Success, a missing item included, gives null without calling use.
        if (
            FindPassword(
                0,
                Service.Length,
                Service,
                account.Length,
                account,
                out var length,
                out var data,
                out var item
            ) != Success
        )
            return null;
        // The data comes with a length rather than a closing zero, and must be copied before
        // FreeContent releases it.
        var secret = Marshal.PtrToStringUTF8(data, length);
        _ = FreeContent(0, data);
        // The item is valid only until CFRelease, so the callback must not keep it.
        use(item);
        CFRelease(item);
        return secret;
    }

    [LibraryImport(Security, EntryPoint = "SecKeychainAddGenericPassword")]
    private static partial int AddPassword(
        nint keychain,
        int serviceLength,
        byte[] service,
        int accountLength,
        byte[] account,
        int length,
        byte[] data,
        nint item
    );

    [LibraryImport(Security, EntryPoint = "SecKeychainFindGenericPassword")]
    private static partial int FindPassword(
        nint keychain,
        int serviceLength,
        byte[] service,
        int accountLength,
        byte[] account,
        out int length,
        out nint data,
        out nint item
    );

    [LibraryImport(Security, EntryPoint = "SecKeychainItemDelete")]
    private static partial int DeleteItem(nint item);

    [LibraryImport(Security, EntryPoint = "SecKeychainItemFreeContent")]
    private static partial int FreeContent(nint attributes, nint data);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint reference);
}
