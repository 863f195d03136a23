namespace Forecourt.Game.Shop;

/// <summary>A claw machine full of toys.</summary>
public sealed partial class ToyMachine : CustomerMachine
{
    public static readonly List<ToyMachine> toyMachines = [];

    public List<string> itemsInside = [];
    public Animator? animator;

    // TODO: the registry, stocking and visuals
    public static ToyMachine? Get(Vector3 point) => null;

    public void UpdateVisuals() { }

    public override void ShowInUse(bool inUse) => animator?.SetBool("Play", inUse);
}
