using Engine;
using Game.Core.Data;
using Game.Core.Framework.Json;
using RoomForge;
using RoomGenerate;

// Writes the layouts of all 330 levels under assets/LevelDatas, drawn from one seed, leaving the hand-tuned rooms as they are.
// Usage: dotnet run --project tools/RoomForge [-- SEED]
const int DefaultSeed = 20;
int[] handTuned = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
// Rooms drawn again from a seed of their own, where the first draw was unfair: 251 laid a snare patch across the only way on,
// with hounds behind it; 305, 311 and 315 set elite guards or brutes, whose blows take half the hero's health or more, side by side;
// the others met the hero with brutes, elite guards, hound packs or a poisoner's cloud together, so that the starting hero
// could not win them (262 twice).
var redrawn = new Dictionary<int, int>
{
    [118] = 1, [145] = 1, [237] = 1, [239] = 1, [249] = 1, [251] = 1, [262] = 2,
    [277] = 1, [305] = 1, [307] = 1, [311] = 1, [313] = 1, [315] = 1, [328] = 1,
};

var seed = DefaultSeed;
if (args.Length > 0 && !int.TryParse(args[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out seed))
{
    Console.Error.WriteLine($"The seed '{args[0]}' is not a whole number.\nusage: dotnet run --project tools/RoomForge [-- SEED]");
    return 2;
}
var root = FindRepositoryRoot();
var assets = Path.Combine(root, "assets");
var output = Path.Combine(assets, "LevelDatas", "Chapters1", "Degrees1");
var data = Directory.CreateTempSubdirectory("roomforge");
var host = new GameHost(new HostOptions { AssetsRoot = assets, DataPath = data.FullName });
try
{
    Resources.RegisterTemplates(typeof(RoomGenerator).Assembly);
    var catalogue = Catalogue.FromGame(GameModelManager.Instance);
    var written = 0;
    foreach (var plan in LevelPlan.All(GameModelManager.Instance.GetAllChapterModels()).Where(p => !handTuned.Contains(p.Level)))
    {
        var draw = redrawn.GetValueOrDefault(plan.Level);
        var sketch = new RoomDesigner(catalogue, new Random(seed * 1000 + plan.Level + draw * 1_000_003)).Design(plan);
        File.WriteAllText(Path.Combine(output, $"TerrainModelData{plan.Level}.json"), ReflectiveJson.Serialize(sketch.ToLayout(plan), indented: true) + "\n");
        written++;
    }
    Console.WriteLine($"Wrote {written} rooms to {output} (seed {seed}); kept levels {string.Join(", ", handTuned)} as tuned by hand");
    return 0;
}
finally
{
    host.Shutdown();
    data.Delete(recursive: true);
}

static string FindRepositoryRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Tovrick.slnx")))
        dir = dir.Parent;
    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
