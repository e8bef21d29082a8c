using Engine;
using Game.Core.Data;
using Game.Core.Framework.Json;
using Game.Map.Art;
using RoomForge;
using RoomGenerate;

// Writes the layouts of all 330 levels under assets/LevelDatas: the first ten drawn by hand, the rest composed
// from the set-piece catalogue, all from one seed so a run is repeatable.
// Usage: dotnet run --project tools/RoomForge [-- SEED]
const int DefaultSeed = 20;
const int ChapterDraws = 40;
const int GuidedRoom = 1;

// The least health and attack a chapter's monsters carry in all; each chapter's lie below the next one's floor.
(int Health, int Attack)[] StrengthFloors =
{
    (15000, 3000), (24000, 4600), (27500, 5300), (32500, 6200), (37000, 7000), (40300, 7600),
    (43500, 8150), (50000, 9300), (55500, 10150), (59000, 10650), (63500, 11500),
};

// Rooms drawn again from another stream of draws, where the first draw left a room the full bot could not win
// under every random seed of play, or a reward room on the walls of another (320 on 200's).
var redrawn = new Dictionary<int, int>
{
    [91] = 1,
    [145] = 2,
    [167] = 1,
    [177] = 1,
    [180] = 1,
    [190] = 1,
    [208] = 1,
    [229] = 1,
    [233] = 1,
    [235] = 1,
    [246] = 2,
    [249] = 4,
    [256] = 1,
    [259] = 2,
    [264] = 1,
    [265] = 1,
    [275] = 1,
    [283] = 1,
    [289] = 1,
    [295] = 1,
    [296] = 1,
    [299] = 2,
    [301] = 1,
    [303] = 2,
    [304] = 1,
    [305] = 5,
    [306] = 1,
    [313] = 1,
    [319] = 3,
    [320] = 1,
    [323] = 1,
    [327] = 1,
};

// The draw each chapter's rooms come from: the first that met its strength band, so a room drawn again alone
// leaves the chapter's other rooms as they are.
var chapterDraw = new Dictionary<int, int> { [6] = 3, [7] = 2, [8] = 2, [9] = 5, [10] = 2 };

var seed = DefaultSeed;
// --sheet DIR writes every set piece alone, on a strip of floor with a birth cell, as layouts for the game's
// catalogue showcase; --try LEVEL PIECE,PIECE,... writes that one level from the named pieces, bottom up.
var sheet = args.Length >= 2 && args[0] == "--sheet" ? Path.GetFullPath(args[1]) : null;
if (sheet is not null)
    args = args.Skip(2).ToArray();
var trial = args.Length >= 3 && args[0] == "--try" ? (Level: int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), Pieces: args[2].Split(',')) : default;
if (trial.Pieces is not null)
    args = args.Skip(3).ToArray();
if (args.Length > 0 && !int.TryParse(args[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out seed))
{
    Console.Error.WriteLine($"The seed '{args[0]}' is not a whole number.\nusage: dotnet run --project tools/RoomForge [-- SEED]");
    return 2;
}
var faults = SetPieces.All.Concat(Enumerable.Range(1, Tutorial.Rooms).Select(level => Tutorial.Of(new LevelPlan(level, 1, level, ThemeType.FarmField, Goal.KillMonsters, false, false, false, false)).Room))
    .SelectMany(p => p.Faults()).ToList();
if (faults.Count > 0)
{
    faults.ForEach(Console.Error.WriteLine);
    return 1;
}
var root = FindRepositoryRoot();
var assets = Path.Combine(root, "assets");
var output = Path.Combine(assets, "LevelDatas", "Chapters1", "Degrees1");
var data = Directory.CreateTempSubdirectory("roomforge");
var host = new GameHost(new HostOptions { AssetsRoot = assets, DataPath = data.FullName });
try
{
    Log.Enabled = false;
    Resources.RegisterTemplates(typeof(RoomGenerator).Assembly);
    MapTemplates.RegisterThemeAsset();
    var catalogue = Catalogue.FromGame(GameModelManager.Instance);
    var random = new Random(seed);
    var composer = new RoomComposer(catalogue, seed);
    if (sheet is not null)
    {
        Directory.CreateDirectory(sheet);
        var plans = LevelPlan.All(GameModelManager.Instance.GetAllChapterModels()).ToList();
        var drawn = 0;
        foreach (var piece in catalogue.Pieces.Where(p => p.Use != PieceUse.Start))
        {
            // The piece as it first stands in the game, on a level of its theme.
            var plan = plans.FirstOrDefault(p => p.Level > Tutorial.Rooms && Catalogue.Fits(piece, p) && (piece.Use != PieceUse.Vault || p.Reward)
                && (piece.Use != PieceUse.Lair || p.Goal == Goal.BountyMonsters && catalogue.Bounty(p.Level) is { } b && (b == Catalogue.Pharaoh) == piece.Rows.Any(r => r.Contains(Symbols.Summon))));
            if (plan is null)
                continue;
            if (piece.Use == PieceUse.Approach)
                plan = plan with { Goal = Goal.KillMonsters };
            var chain = new[] { (SetPieces.SheetBand, false), (piece, false) };
            if (new RoomStamp(catalogue, plan, random, 0).Draw(chain) is not { } drawnPiece)
                continue;
            var file = Path.Combine(sheet, $"{++drawn:000} {piece.Name} (level {plan.Level}).json");
            File.WriteAllText(file, ReflectiveJson.Serialize(drawnPiece.ToLayout(RoomType.Normal, plan.Theme), indented: true) + "\n");
        }
        Console.WriteLine($"Wrote {drawn} set pieces to {sheet}");
        return 0;
    }
    if (trial.Pieces is not null)
    {
        var plan = LevelPlan.All(GameModelManager.Instance.GetAllChapterModels()).Single(p => p.Level == trial.Level);
        var chain = trial.Pieces.Select(name => (SetPieces.Named(name), false)).ToList();
        var tried = new RoomStamp(catalogue, plan, random, 0).Draw(chain)!;
        Console.WriteLine(tried.Unreachable(RoomStamp.MustReach) is { } lost ? $"({lost.X}, {lost.Y}) cannot be reached" : "reachable");
        File.WriteAllText(Path.Combine(output, $"TerrainModelData{plan.Level}.json"), ReflectiveJson.Serialize(tried.ToLayout(plan.Dark ? RoomType.Dark : RoomType.Normal, plan.Theme), indented: true) + "\n");
        return 0;
    }
    // A chapter is drawn again until its monsters' health and attack, added up, lie between its own floor and the
    // next chapter's: the game grows harder chapter by chapter, and a chapter drawn again moves no other.
    foreach (var chapter in LevelPlan.All(GameModelManager.Instance.GetAllChapterModels()).GroupBy(p => p.Chapter))
    {
        var saved = composer.Save();
        var floor = StrengthFloors[chapter.Key - 1];
        var ceiling = chapter.Key < StrengthFloors.Length ? StrengthFloors[chapter.Key] : (int.MaxValue, int.MaxValue);
        List<(LevelPlan Plan, RoomSketch Sketch)> rooms;
        for (var draw = chapterDraw.GetValueOrDefault(chapter.Key, 1); ; draw++)
        {
            rooms = chapter.Select(plan => Draw(plan, draw)).ToList();
            var strength = catalogue.Strength(rooms.Select(r => r.Sketch));
            if (strength.Health >= floor.Health && strength.Attack >= floor.Attack && strength.Health < ceiling.Item1 && strength.Attack < ceiling.Item2)
                break;
            if (draw == ChapterDraws)
                throw new InvalidOperationException($"Chapter {chapter.Key} carries {strength} in {ChapterDraws} draws, not between {floor} and {ceiling}.");
            composer.Restore(saved);
        }
        // Level 1 is the guided tutorial's own file, its guards placed by hand for the callouts; its stencil only
        // stands in for it when later rooms keep their distance.
        foreach (var (plan, sketch) in rooms.Where(r => r.Plan.Level != GuidedRoom))
        {
            var layout = sketch.ToLayout(plan.Dark ? RoomType.Dark : RoomType.Normal, plan.Theme);
            File.WriteAllText(Path.Combine(output, $"TerrainModelData{plan.Level}.json"), ReflectiveJson.Serialize(layout, indented: true) + "\n");
        }
    }

    (LevelPlan Plan, RoomSketch Sketch) Draw(LevelPlan plan, int chapterDraw)
    {
        if (plan.Level > Tutorial.Rooms)
            return (plan, composer.Compose(plan, chapterDraw + redrawn.GetValueOrDefault(plan.Level) * ChapterDraws));
        var (drawn, room) = Tutorial.Of(plan);
        var sketch = new RoomStamp(catalogue, drawn, RoomComposer.Draws(seed, plan.Level, 0), 0).Draw(new[] { (room, false) })
            ?? throw new InvalidOperationException($"The hand-drawn room {plan.Level} lacks cells for its pickups.");
        if (sketch.Unreachable(RoomStamp.MustReach) is { } cell)
            throw new InvalidOperationException($"The hand-drawn room {plan.Level} has ({cell.X}, {cell.Y}) out of reach.");
        composer.Remember(sketch, plan.Theme);
        return (drawn, sketch);
    }
    Console.WriteLine($"Wrote 330 rooms to {output} (seed {seed}); {composer.Report()}");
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
