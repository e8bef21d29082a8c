using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The bare window the game's start-up is measured against: the same Raylib-cs window, opened and cleared once,
// reporting when that first frame was shown, counted from the process's start as the game's --stats does.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(8, 10, 16, 255));
Raylib.EndDrawing();
var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame shown {since.TotalSeconds:F3} s after start"));
Raylib.CloseWindow();
