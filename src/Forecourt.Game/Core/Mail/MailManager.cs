namespace Forecourt.Game.Core;

/// <summary>The mails of the current game. A deleted one is only hidden, so a once-only mail never comes again.</summary>
public sealed class MailManager : Component
{
    public static MailManager instance = null!;
    public static List<Email> emails = [];

    public static void OnGetEmail(Email email)
    {
        emails.Add(email);
        Notice.Show("Received an email");
        SoundManager.PlaySound(SoundManager.SoundType.Mail, 0.6f);
    }

    /// <summary>Delivers a mail dated now. Sender and message are entries of the "Conversations" table.</summary>
    public static void Send(string from, string message) =>
        OnGetEmail(
            new Email
            {
                from = from,
                message = message,
                date = Clock.DeviceDate,
            }
        );

    /// <summary>The same, unless that sender has written before.</summary>
    public static void SendOnce(string from, string message)
    {
        if (!Contains(from))
            Send(from, message);
    }

    public static bool Contains(string from) => emails.Exists(email => email.from == from);

    public bool HasUnread() => emails.Exists(email => !email.isReaded && !email.hided);

    protected override void Created()
    {
        instance = this;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    void OnSave(SlotCopy slot) => slot.Set("Mails", emails);

    void OnLoad() => emails = SaveManager.ReadList<Email>("Mails");

    /// <summary>One mail, dated by the device's clock and not by the game's calendar.</summary>
    public sealed class Email
    {
        public string from = "";
        public string message = "";
        public DateTime date;
        public bool isReaded;
        public bool hided;
    }
}
