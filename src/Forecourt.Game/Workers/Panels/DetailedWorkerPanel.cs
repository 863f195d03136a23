namespace Forecourt.Game.Workers;

/// <summary>One worker's page.</summary>
public sealed partial class DetailedWorkerPanel : Component
{
    public static DetailedWorkerPanel? instance;

    // TODO: the page
}
