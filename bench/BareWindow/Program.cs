// A bare Raylib-cs program: the game's 540 x 960 resizable window with the same vsync hint and 60 fps cap, drawing one
// rectangle and a line of text each frame. It prints when its first frame was shown and, for every span of
// SPAN seconds, the share of one core the whole process used, then exits after SECONDS.
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

var seconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 60.0;
var span = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 5.0;

Rl.SetTraceLogLevel(TraceLogLevel.Warning);
Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Rl.InitWindow(540, 960, "bare window");
Rl.SetTargetFPS(60);

var clock = Stopwatch.StartNew();
var spanStart = 0.0;
var spanCpu = CpuSeconds();
var first = true;
while (!Rl.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
{
    Rl.BeginDrawing();
    Rl.ClearBackground(new Color(20, 60, 30, 255));
    Rl.DrawRectangle(40, 200, 460, 120, new Color(250, 190, 20, 255));
    Rl.DrawText("Which ground is known as the home of cricket?", 40, 400, 20, Color.White);
    Rl.EndDrawing();
    if (first)
    {
        first = false;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-frame-shown,{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}"));
    }
    var now = clock.Elapsed.TotalSeconds;
    if (now - spanStart >= span)
    {
        var cpu = CpuSeconds();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cpu,{spanStart:0.000},{now - spanStart:0.000},{100.0 * (cpu - spanCpu) / (now - spanStart):0.0}"));
        spanStart = now;
        spanCpu = cpu;
    }
}
Rl.CloseWindow();

// User and system time of every thread of the process, the graphics driver's included.
static double CpuSeconds()
{
    using var process = Process.GetCurrentProcess();
    return process.TotalProcessorTime.TotalSeconds;
}
