using Forecourt.Desktop;

LogFile.Start();
Runtime.Start(Environment.TickCount);
#if DEBUG
Runtime.IsDevelopmentBuild = true;
#endif
try
{
    using var window = new GameWindow();
    SystemServices.Install();
    ForecourtApp.Install();
    ForecourtApp.OpenFirstScene();
    window.Run();
    return 0;
}
catch (NoDisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
finally
{
    Runtime.Stop();
}
