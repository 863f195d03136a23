namespace Forecourt.Content.Tests;

/// <summary>A fresh engine with the whole game installed and no scene open yet.</summary>
public abstract class ContentTest : EngineTest
{
    protected ContentTest() => ForecourtApp.Install();
}
