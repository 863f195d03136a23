namespace Forecourt.Game.Tests;

/// <summary>A fresh engine that knows the rules, for trying one of them on a few entities.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => Rules.Install();
}
