/*
 * Shows what the player reads when pointing at a worker and feeds the worker on interaction. Show
 * and Interact both ask FoodInHand, so the offer to give appears under the same condition as the
 * meal is taken: held goods with positive addEnergy and a worker below 100 energy. In other cases
 * Interact does nothing.
 */
namespace Forecourt.Game.Workers;

// The player sees who a worker is and what it does, and may hand it something to eat.
public sealed partial class Worker
{
    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    GroceryObject? FoodInHand =>
        Pickable.current?.Entity.Get<GroceryObject>() is { addEnergy: > 0 } food && energy < 100 ? food : null;

    public void Show()
    {
        if (FoodInHand is not null)
            Prompt.Show("Press to Give", InteractKey);
        else if (workerType == WorkerType.Manager && workerState == WorkerState.Idle && !HasComputer)
            Prompt.Show("Need Computer Setup To Order", InteractKey);
        else
            Prompt.Write(Prompt.LineOf(InteractKey), StatusText());
    }

    (string, WorkerState, float) shownStatus;
    string statusText = "";

    string StatusText()
    {
        // Energy is compared at the one decimal that is displayed, so 57.31 and 57.34 share the
        // cached text and the string is not rebuilt.
        var status = (GetName, workerState, MathF.Round(energy, 1));
        if (status == shownStatus && statusText.Length > 0)
            return statusText;
        shownStatus = status;
        return statusText = string.Join(
            "\n",
            GetName,
            Strings.Get("UI", workerState.ToString()),
            Strings.Get("UI", "WorkerType_" + workerType),
            $"{Strings.Get("UI", "Energy")} {Numbers.Of(energy, "F1")}"
        );
    }

    public void Interact()
    {
        if (FoodInHand is not { } food)
            return;
        // The cap holds energy at 100: 90 plus a meal of 25 gives 100, not 115.
        energy = MathF.Min(energy + food.addEnergy, 100);
        food.Entity.Destroy();
        PlayEmote(WorkGesture.Fed);
    }

    bool HasComputer => computerPartMain.IfExists() is { IsCompleted: true };
}
