/*
 * Paints a car by chance, makes it glossier as it gets wet, and outlines it during two tutorial
 * steps. Repaint runs once a visit and makes the car's material the first time; Tick then turns
 * wateredAmount into gloss on that same material. WatchTutorial runs when the car is enabled and
 * StopWatchingTutorial when it is disabled, so that the handlers come off while it is pooled.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    const float DryGloss = 0.55f;

    static readonly TutorialType[] HighlightedSteps = [TutorialType.PutPumpToVehicle, TutorialType.TakePumpFromVehicle];

    public ColorTarget[] colorTargets = [];
    public Outline? bodyOutline;

    /// <summary>This car's own paint.</summary>
    public Material? mat;

    /// <summary>How wet the body looks.</summary>
    public float wateredAmount;

    /// <summary>
    /// Goes from 0.55 on a dry car to 1 at a wateredAmount of 1, and does nothing until Repaint has
    /// made the material.
    /// </summary>
    protected override void Tick() => mat?.Gloss = Scalar.Blend(DryGloss, 1, wateredAmount);

    /// <summary>Gives the car a paint of its own, picked by chance, as each visit does.</summary>
    public void Repaint()
    {
        if (colorTargets.Length == 0)
            return;
        // Only the first visit copies the material. All targets then share that one copy, so
        // setting the colour once below recolours every part, and later visits reuse it.
        if (mat is null)
        {
            mat = colorTargets[0].Paint.Copy();
            foreach (var target in colorTargets)
                target.Paint = mat;
        }
        mat.Color = Color.FromHsv(Chance.Fraction(), Chance.Fraction(), Chance.Fraction());
        mat.Metallic = Chance.Fraction();
    }

    void WatchTutorial()
    {
        // A step that is already running won't raise OnStartAction again, so the outline is set
        // from the present state before listening.
        bodyOutline?.IsEnabled = Array.Exists(HighlightedSteps, TutorialManager.IsActive);
        foreach (var type in HighlightedSteps)
            if (TutorialManager.GetTutorial(type) is { } step)
            {
                step.OnStartAction += OnTutorialStart;
                step.OnCompleteAction += OnTutorialComplete;
            }
    }

    void StopWatchingTutorial()
    {
        foreach (var type in HighlightedSteps)
            if (TutorialManager.GetTutorial(type) is { } step)
            {
                step.OnStartAction -= OnTutorialStart;
                step.OnCompleteAction -= OnTutorialComplete;
            }
    }

    void OnTutorialStart() => bodyOutline?.IsEnabled = true;

    void OnTutorialComplete() => bodyOutline?.IsEnabled = false;

    /// <summary>Parts of a car's body, and which piece of their models takes its colour.</summary>
    public sealed record ColorTarget(ModelRenderer[] meshRenderers, int index)
    {
        public Material Paint
        {
            get => meshRenderers[0].Model.Pieces[index].Material;
            set
            {
                // Each renderer gets a new model in which only the piece at index differs.
                foreach (var part in meshRenderers)
                    part.Model = new([
                        .. part.Model.Pieces.Select((piece, i) => i == index ? piece with { Material = value } : piece),
                    ]);
            }
        }
    }
}
