using SoundForge;

// Writes every sound and music loop of the game as 16-bit mono WAV under assets/Sounds.
// Usage: dotnet run --project tools/SoundForge [-- OUTPUT_FOLDER]
//        dotnet run --project tools/SoundForge -- measure RECORDING.raw [SECONDS]
//        (a raw 16-bit stereo recording at 44100 Hz: its peak and share of samples at full scale)
if (args.Length > 1 && args[0] == "measure")
{
    var seconds = args.Length > 2 ? double.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : double.PositiveInfinity;
    Console.WriteLine(RecordingMeter.Measure(args[1], channels: 2, rate: 44100, seconds));
    return;
}
var output = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "assets", "Sounds");
Directory.CreateDirectory(output);
var count = 0;
foreach (var (name, render) in SoundBook.All())
{
    var samples = render();
    Signal.Finish(samples, SoundBook.LevelOf(name));
    WavFile.Write(Path.Combine(output, name + ".wav"), samples, Signal.Rate);
    count++;
}
foreach (var (name, render) in MusicBook.All())
{
    WavFile.Write(Path.Combine(output, name + ".wav"), render(), Signal.Rate);
    count++;
}
Console.WriteLine($"Wrote {count} sounds to {output}");

static string FindRepositoryRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Tovrick.slnx")))
        dir = dir.Parent;
    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
