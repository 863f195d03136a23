/*
 * Shows itself through Initialize, which keeps the caller's callback, and on OnChanged passes that
 * callback the text before hiding again.
 */
namespace Forecourt.Game.Interface;

/// <summary>Asks the player for a name.</summary>
public sealed class SetNamePanel : Component
{
    public Action<string>? actionToDo;

    public void Initialize(Action<string> named)
    {
        actionToDo = named;
        Entity.Active = true;
    }

    public void OnChanged(string text)
    {
        actionToDo?.Invoke(text);
        Entity.Active = false;
    }
}
