using SoundForge;

// Writes every sound and music loop of the game as 16-bit mono WAV under assets/Sounds.
// Usage: dotnet run --project tools/SoundForge [-- OUTPUT_FOLDER]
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
