namespace Forecourt.Game.Interface;

/// <summary>A web page that a menu can open. Its address is a key of the configuration file, and has no default.</summary>
public sealed record WebLink(string Key)
{
    public static readonly WebLink Store = new("store_url");
    public static readonly WebLink Privacy = new("privacy_url");
    public static readonly WebLink Community = new("community_url");
    public static readonly WebLink ChatToken = new("chat_token_url");

    public bool IsSet => Address is not null;

    Uri? Address
    {
        get
        {
            try
            {
                return Browser.WebAddress(Document.Read(DataFolder.PathOf(LocalConfiguration.FileName)).Get(Key, ""));
            }
            catch (StorageException exception)
            {
                Log.Warning(exception.Message);
                return null;
            }
        }
    }

    public void Open()
    {
        if (Address is { } address)
            Browser.Open(address);
    }
}
