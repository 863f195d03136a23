namespace Forecourt.Game.Facilities;

/// <summary>The editor of placed signs: one field, whose text goes onto the sign when it is confirmed.</summary>
public sealed class SignEditPanel : Component
{
    public required TextField textField;

    /// <summary>The sign being edited.</summary>
    public Sign? current;

    public void Initialize(Sign sign)
    {
        current = sign;
        textField.SetSilently(sign.text);
        Entity.Active = true;
        textField.Focus();
    }

    public void OnChanged(string str)
    {
        current?.IfExists()?.text = str;
        Entity.Active = false;
    }
}
