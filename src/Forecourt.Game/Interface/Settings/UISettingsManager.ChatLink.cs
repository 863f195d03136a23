namespace Forecourt.Game.Interface;

public sealed partial class UISettingsManager
{
    /// <summary>The token's name in the key store, and the preference in which old installations left it.</summary>
    public const string TokenName = "OAuth";

    public readonly SettingSwitch twitchIntegrationText = new("TwitchActive", false);
    public TextField oauthInputField = null!;
    public TextField nickInputField = null!;
    public TextField channelInputField = null!;

    /// <summary>Tells the player that the token will be gone when the game closes.</summary>
    public Entity tokenNotKeptNote = null!;

    public void OnTwitchIntegration() => twitchActive = twitchIntegrationText.Flip();

    public void OnOAuth(string value)
    {
        Secrets.Write(TokenName, oauth = value);
        ShowWhetherTokenIsKept();
    }

    public void OnNick(string value) => Preferences.SetString("Nick", nick = value);

    public void OnChannel(string value) => Preferences.SetString("Channel", channel = value);

    void LoadChatLink()
    {
        twitchActive = twitchIntegrationText.Load();
        if (Secrets.Read(TokenName) == "" && Preferences.GetString(TokenName) is not "" and var plain)
            Secrets.Write(TokenName, plain);
        Preferences.Erase(TokenName);

        oauthInputField.SetSilently(oauth = Secrets.Read(TokenName));
        nickInputField.SetSilently(nick = Preferences.GetString("Nick"));
        channelInputField.SetSilently(channel = Preferences.GetString("Channel"));
        ShowWhetherTokenIsKept();
    }

    // Without a key store the player is told before typing a token in, and not only after.
    void ShowWhetherTokenIsKept() =>
        tokenNotKeptNote.Active = Secrets.KeyStore is null || Secrets.IsOnlyInMemory(TokenName);
}
