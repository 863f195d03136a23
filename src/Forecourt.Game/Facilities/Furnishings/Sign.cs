/*
 * Holds the player's text and copies it to the world text at the start and then every 60 frames,
 * so an edit from the panel or a restored record shows up without either one refreshing the board.
 */
using static Forecourt.Game.Facilities.BuildingPart;

namespace Forecourt.Game.Facilities;

/// <summary>A board that shows a text of the player's own. Using it opens the editor.</summary>
public sealed class Sign : Component, IInteractable, IPartState
{
    const int FramesBetweenCopies = 60;

    public WorldText? nameText;

    public string text = "";

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;

    public void Show() => Prompt.Show("Press to Use", InteractKey);

    public void Interact() => UIManager.instance.signEditPanel?.Initialize(this);

    public void UpdateTexts() => nameText?.Text = text;

    void IPartState.Save(SaveSettings record) => record.stringData = text;

    /// <summary>
    /// A record without a string leaves an empty text, so the editor and the next save get no null.
    /// </summary>
    void IPartState.Restore(SaveSettings record) => text = record.stringData ?? "";

    protected override void Started() => UpdateTexts();

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(FramesBetweenCopies))
            UpdateTexts();
    }
}
