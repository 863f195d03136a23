namespace Forecourt.Engine.Storage;

/// <summary>The operating system's safe for secrets.</summary>
public interface IKeyStore
{
    /// <summary>Null when it holds no such secret, or can't be reached.</summary>
    string? Read(string name);

    /// <summary>Tells whether the secret is now in the safe.</summary>
    bool Write(string name, string secret);

    void Delete(string name);
}
