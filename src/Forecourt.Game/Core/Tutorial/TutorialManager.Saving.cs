namespace Forecourt.Game.Core;

public sealed partial class TutorialManager
{
    /// <summary>From this day on a loaded game has no steps left, whatever its slot says.</summary>
    const int GraduationDay = 11;

    static string KeyOf(Tutorial step) => $"Tutorial_{step.tutorialType}";

    void OnSave(SlotCopy slot)
    {
        foreach (var step in tutorials)
            if (step is { completed: true, dependent: false })
                slot.Set(KeyOf(step), true);
    }

    void OnLoad()
    {
        foreach (var step in tutorials)
            step.completed = Slots.Contains(KeyOf(step)) || SkyClock.Day >= GraduationDay;
        foreach (var step in tutorials)
            if (step is { completed: true, dependent: false, haveDependicies: true })
                foreach (var index in step.dependentTaskIds)
                    tutorials[index].completed = true;

        // Restoring the world may have reported steps and so shown the hint, which would pass for a tutorial just ended.
        HidePanel();
        if (!IsSwitchedOff && Array.Exists(tutorials, step => !step.completed || step.requiredDay > SkyClock.Day))
        {
            Next();
            ApplyDayLength();
        }
        else
        {
            SkyClock.DayLength = DifficultyManager.instance.GetCycleLengthMultiplier();
        }
        After(1, CheckStartMail);
    }
}
