namespace Forecourt.Game.Interface;

/// <summary>A row of a list. Each kind of row has only the parts that its list fills in.</summary>
public sealed partial class UIContent : Component
{
    public Label? nameText;
    public Label? secondNameText;
    public Label? descriptionText;
    public Label? secondDescriptionText;
    public Label? thirdDescriptionText;
    public Label? fourthDescriptionText;
    public Picture? image;
    public Picture? secondImage;
    public Entity? targetObject;

    /// <summary>A row acts on its first click only, unless it re-arms.</summary>
    public bool onClickSuccess;
    public bool resetAfter;

    public event Action? onClickEvent;

    public void OnClick()
    {
        if (onClickSuccess)
            return;
        onClickSuccess = true;
        onClickEvent?.Invoke();
        onClickSuccess = !resetAfter;
    }

    // TODO: the other parts, data slots and events
}
