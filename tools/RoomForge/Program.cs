using Engine;
using Game;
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

// The least health and attack a chapter's monsters carry in all, each at its level's stair; each chapter's lie below
// the next one's floor.
(int Health, int Attack)[] StrengthFloors =
{
    (18020, 3440), (30170, 5730), (33650, 6300), (45500, 8530), (51310, 9540), (53260, 9890),
    (64730, 11940), (82850, 14890), (99420, 17930), (100420, 17960), (107880, 19430),
};

// Rooms drawn again from another stream of draws: where the first draw left a room the full bot could not win
// under every random seed of play, a reward room on the walls of another, a room the naive pilot walked through
// in a chapter that should stop it, or one that hurt the full bot too little or too much for its chapter's place
// on the curve of health left.
var redrawn = new Dictionary<int, int>
{
    [6] = 3,
    [7] = 2,
    [8] = 2,
    [9] = 5,
    [19] = 4,
    [20] = 1,
    [22] = 1,
    [23] = 3,
    [25] = 3,
    [27] = 5,
    [29] = 1,
    [32] = 15,
    [35] = 1,
    [36] = 6,
    [37] = 6,
    [38] = 1,
    [40] = 1,
    [41] = 2,
    [43] = 1,
    [47] = 1,
    [48] = 2,
    [52] = 1,
    [59] = 1,
    [63] = 3,
    [65] = 6,
    [66] = 10,
    [67] = 4,
    [68] = 7,
    [71] = 3,
    [72] = 1,
    [73] = 1,
    [74] = 3,
    [75] = 4,
    [76] = 1,
    [77] = 1,
    [79] = 6,
    [82] = 1,
    [85] = 2,
    [91] = 2,
    [92] = 1,
    [93] = 4,
    [94] = 8,
    [95] = 3,
    [96] = 4,
    [98] = 6,
    [99] = 4,
    [101] = 8,
    [102] = 6,
    [103] = 1,
    [105] = 8,
    [108] = 5,
    [109] = 2,
    [111] = 3,
    [113] = 3,
    [115] = 2,
    [116] = 2,
    [117] = 1,
    [118] = 1,
    [121] = 14,
    [122] = 2,
    [123] = 12,
    [124] = 1,
    [125] = 2,
    [126] = 12,
    [127] = 1,
    [128] = 16,
    [129] = 2,
    [130] = 9,
    [131] = 9,
    [133] = 6,
    [134] = 6,
    [137] = 1,
    [142] = 1,
    [145] = 2,
    [147] = 4,
    [151] = 20,
    [153] = 5,
    [154] = 7,
    [155] = 10,
    [156] = 15,
    [157] = 1,
    [158] = 12,
    [159] = 6,
    [160] = 8,
    [161] = 1,
    [163] = 3,
    [164] = 10,
    [165] = 3,
    [166] = 2,
    [167] = 1,
    [168] = 4,
    [169] = 5,
    [170] = 9,
    [171] = 3,
    [172] = 1,
    [174] = 1,
    [175] = 2,
    [176] = 4,
    [177] = 3,
    [178] = 1,
    [180] = 4,
    [181] = 10,
    [185] = 15,
    [186] = 16,
    [187] = 13,
    [188] = 3,
    [189] = 3,
    [190] = 3,
    [191] = 3,
    [192] = 1,
    [193] = 5,
    [194] = 9,
    [196] = 12,
    [197] = 2,
    [198] = 9,
    [199] = 1,
    [201] = 3,
    [202] = 9,
    [203] = 12,
    [204] = 3,
    [205] = 4,
    [208] = 1,
    [209] = 1,
    [211] = 14,
    [212] = 1,
    [213] = 21,
    [214] = 1,
    [215] = 11,
    [216] = 11,
    [217] = 19,
    [219] = 6,
    [220] = 8,
    [221] = 9,
    [222] = 5,
    [223] = 14,
    [225] = 3,
    [226] = 7,
    [227] = 6,
    [229] = 6,
    [230] = 10,
    [231] = 11,
    [232] = 14,
    [233] = 9,
    [234] = 5,
    [235] = 3,
    [236] = 5,
    [237] = 12,
    [238] = 1,
    [239] = 5,
    [240] = 1,
    [241] = 4,
    [242] = 12,
    [243] = 6,
    [244] = 4,
    [245] = 9,
    [246] = 2,
    [247] = 1,
    [248] = 2,
    [249] = 9,
    [250] = 14,
    [251] = 7,
    [252] = 10,
    [254] = 8,
    [255] = 3,
    [256] = 8,
    [258] = 7,
    [259] = 8,
    [260] = 11,
    [264] = 7,
    [265] = 1,
    [267] = 5,
    [269] = 5,
    [270] = 4,
    [271] = 6,
    [272] = 9,
    [273] = 7,
    [275] = 5,
    [276] = 11,
    [277] = 12,
    [278] = 1,
    [279] = 9,
    [281] = 2,
    [282] = 5,
    [283] = 10,
    [284] = 9,
    [285] = 3,
    [286] = 8,
    [287] = 3,
    [288] = 1,
    [289] = 9,
    [291] = 2,
    [292] = 4,
    [293] = 6,
    [295] = 2,
    [296] = 3,
    [298] = 8,
    [299] = 10,
    [300] = 8,
    [301] = 6,
    [302] = 2,
    [303] = 3,
    [304] = 16,
    [305] = 10,
    [306] = 14,
    [308] = 5,
    [309] = 8,
    [311] = 4,
    [312] = 14,
    [313] = 9,
    [314] = 9,
    [315] = 8,
    [317] = 4,
    [318] = 1,
    [319] = 7,
    [320] = 3,
    [321] = 7,
    [322] = 3,
    [323] = 7,
    [324] = 12,
    [325] = 7,
    [326] = 3,
    [327] = 7,
    [328] = 10,
    [329] = 10,
    [330] = 4,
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
    TemplateCatalogue.Register();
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
            var strength = catalogue.Strength(rooms.Select(r => (r.Plan.Level, r.Sketch)));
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
