using System.Globalization;

namespace Forecourt.Game.Interface;

/// <summary>The tablet's inbox.</summary>
public sealed class EmailPanel : ListPanel
{
    public required Entity readingPanelObject;
    public required Label fromText;
    public required Label messageText;

    /// <summary>The mails that are ticked.</summary>
    public readonly List<MailManager.Email> deleteList = [];

    /// <summary>The frame round the row of the mail that is open.</summary>
    Entity? openMark;

    public void RemoveMails()
    {
        foreach (var email in deleteList)
            email.hided = true;
        readingPanelObject.Active = false;
        Rebuild();
    }

    protected override void Enabled()
    {
        readingPanelObject.Active = false;
        base.Enabled();
        TutorialManager.Complete(TutorialType.OpenEmails);
    }

    protected override void Disabled() => Entity.GetInParents<TabletPanel>()?.CheckUnreads();

    protected override void AddRows()
    {
        deleteList.Clear();
        foreach (var email in MailManager.emails)
            if (!email.hided)
                Fill(AddRow(), email);
    }

    void Fill(UIContent row, MailManager.Email email)
    {
        row.nameText!.Bind("Conversations", email.from);
        row.descriptionText!.Text = email.date.ToString("d", CultureInfo.CurrentUICulture);
        row.image!.Entity.Active = !email.isReaded;
        row.onClickEvent += () => Read(email, row);
        row.toggle!.Changed += ticked =>
        {
            deleteList.Remove(email);
            if (ticked)
                deleteList.Add(email);
        };
    }

    void Read(MailManager.Email email, UIContent row)
    {
        openMark.IfExists()?.Active = false;
        openMark = row.targetObject!;
        openMark.Active = true;
        SoundManager.PlaySound(SoundManager.SoundType.UIClick);
        fromText.Bind("Conversations", email.from);
        messageText.Bind("Conversations", email.message);
        email.isReaded = true;
        // The list isn't rebuilt for a read, but the mail's own mark goes at once: it would say the mail is still unread.
        row.image!.Entity.Active = false;
        readingPanelObject.Active = true;
    }
}
