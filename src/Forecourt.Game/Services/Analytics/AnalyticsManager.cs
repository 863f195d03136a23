namespace Forecourt.Game.Services;

/// <summary>A second front to analytics that the game never came to use. It sends nothing.</summary>
public sealed class AnalyticsManager : GenericSingletonClass<AnalyticsManager>;
