namespace Forecourt.Engine.Video;

/// <summary>Which addresses a screen may play: media files and streams on the web, and nothing on this disk or in
/// another scheme that the decoder might understand.</summary>
public static class MediaAddress
{
    /// <summary>What the decoder may open for such an address, and nothing more.</summary>
    public const string Protocols = "http,https,tcp,tls";

    /// <summary>The address to play, or null with the reason why not.</summary>
    public static Uri? Check(string address, out string? refusal)
    {
        refusal = null;
        address = address.Trim();
        if (address.Length == 0 || address.Any(char.IsControl))
            refusal = "That is not a video address";
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            refusal = "That is not a video address";
        else if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            refusal = "Only http and https video addresses can be played";
        else if (uri.Host.Length == 0)
            refusal = "That is not a video address";
        else
            return uri;
        return null;
    }
}
