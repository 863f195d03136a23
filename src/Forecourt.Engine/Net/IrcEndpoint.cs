using System.Net;

namespace Forecourt.Engine.Net;

/// <summary>Where an IRC server listens. Anything but this machine is spoken to over TLS, with its certificate checked.</summary>
public sealed record IrcEndpoint(string Host, int Port, bool UsesTls = true)
{
    /// <summary>Why the client won't connect, or null when it will.</summary>
    public string? Refusal =>
        Host.Length == 0 || !IrcMessage.IsSafe(Host) || Host.Contains(' ') ? "The chat server's address is not valid"
        : Port is < 1 or > 65535 ? "The chat server's port is not valid"
        : !UsesTls && !IsLoopback(Host) ? "The chat server is not on this machine, so it must be reached over TLS"
        : null;

    public static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
}

/// <summary>Who the client is, and where it sits once it is in.</summary>
public sealed record IrcLogin(string Password, string Nick, string Channel, IReadOnlyList<string> Capabilities)
{
    /// <summary>Longer than any name or channel that a chat service gives out.</summary>
    public const int LongestName = 64;

    /// <summary>Leaves a login line well within the protocol's 512 bytes.</summary>
    public const int LongestToken = 400;

    /// <summary>Why these can't be sent, or null when they can. A line break would let one setting write a command of
    /// its own.</summary>
    public string? Refusal =>
        !IrcMessage.IsSafe(Password) || Password.Contains(' ') ? "The chat token can't hold blanks or line breaks"
        : Nick.Length == 0 || !IrcMessage.IsSafe(Nick) || Nick.Contains(' ') || Nick.StartsWith(':')
            ? "The chat name can't be empty or hold blanks or line breaks"
        : Password.Length > LongestToken ? "The chat token is too long"
        : Nick.Length > LongestName ? "The chat name is too long"
        : Channel.Length > LongestName + 1 ? "The chat channel is too long"
        : Channel.Length < 2
        || Channel[0] != '#'
        || !IrcMessage.IsSafe(Channel)
        || Channel.IndexOfAny([' ', ',', '\a']) >= 0
            ? "The chat channel can't be empty or hold blanks, commas or line breaks"
        : Capabilities.Any(c => !IrcMessage.IsSafe(c) || c.Contains(' ')) ? "A chat capability is not valid"
        : null;
}
