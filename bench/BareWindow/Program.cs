using Raylib_cs;

// `BareWindow` opens a window as the game does, draws one cleared frame and closes; with `--hold` it keeps drawing
// cleared frames until it is ended, as the baseline of a window's memory; with `--console` it only prints, as the
// plain console program the headless game is paired with.
if (args is ["--console"])
{
    Console.WriteLine("console");
    return 0;
}
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "bare window");
Raylib.SetTargetFPS(60);
do
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkBlue);
    Raylib.EndDrawing();
}
while (args is ["--hold"] && !Raylib.WindowShouldClose());
Raylib.CloseWindow();
return 0;
