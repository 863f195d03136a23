namespace Forecourt.Engine.Storage;

/// <summary>Tokens and the like. They go to the system's key store; where that fails they last only as long as the app.</summary>
public static class Secrets
{
    static readonly Dictionary<string, (string Secret, bool IsStored)> Known = [];

    /// <summary>Set by the host.</summary>
    public static IKeyStore? KeyStore { get; set; }

    /// <summary>Empty when there is none.</summary>
    public static string Read(string name)
    {
        if (!Known.TryGetValue(name, out var known))
            Known[name] = known = (KeyStore?.Read(name) ?? "", IsStored: true);
        return known.Secret;
    }

    /// <summary>An empty secret removes the stored one.</summary>
    public static void Write(string name, string secret)
    {
        if (secret == "")
            KeyStore?.Delete(name);
        Known[name] = (secret, IsStored: secret == "" || KeyStore?.Write(name, secret) == true);
    }

    public static bool IsOnlyInMemory(string name) => Known.TryGetValue(name, out var known) && !known.IsStored;

    internal static void Reset()
    {
        Known.Clear();
        KeyStore = null;
    }
}
