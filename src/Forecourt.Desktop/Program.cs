Runtime.Start(Environment.TickCount);
ForecourtApp.Install();
ForecourtApp.OpenFirstScene();
// TODO: open the window and run the game in it
