/*
 * Runs HouseRules over source text in two ways: over the repository's own tree, where a single
 * breach fails the test, and over small snippets whose breaches are known. The tree test finds its
 * root by climbing from the folder of the test binaries, so it has to run from an output folder
 * inside the checkout. The snippet test gives the checker one path and text per row and compares
 * what it returns with the expected rule and lines.
 */
namespace Game.Tests.House;

public sealed class HouseTests
{
    [Fact]
    public void The_tree_keeps_the_house_rules()
    {
        var breaches = HouseRules.Check(HouseRules.Tree(RepositoryRoot()));

        Assert.True(breaches.Count == 0, "The house rules are broken at:\n" + string.Join("\n", breaches));
    }

    public static TheoryData<string, string, string?, int[]> Snippets => new()
    {
        // A test presses widgets; it never calls their handlers.
        { "tests/A.cs", "class T { void M() { dialog.yesButton.OnClick.Invoke(); } }", HouseRules.HandlerCalled, new[] { 1 } },
        { "tests/A.cs", "class T { void M() {\n dialog.OnYesClick(); } }", HouseRules.HandlerCalled, new[] { 2 } },
        { "tests/A.cs", "class T { void M() { button?.OnClick?.Invoke(); } }", HouseRules.HandlerCalled, new[] { 1 } },
        { "tests/A.cs", "class T { void M() { game.Tap(dialog.yesButton!); } }", null, Array.Empty<int>() },
        { "src/A.cs", "class D { void OnNoClick() => OnYesClick(); }", null, Array.Empty<int>() },

        // Scene changes name their flags.
        { "src/A.cs", "class S { void M() { SceneHelper.GoScene(context, true, TransitionType.Flash, false, false); } }", HouseRules.BareFlag, new[] { 1 } },
        { "bench/A.cs", "class S { void M() { SceneHelper.GotoHomeScene(0, 0, false, \"Room\"); } }", HouseRules.BareFlag, new[] { 1 } },
        { "src/A.cs", "class S { void M() { SceneHelper.GoScene(context, withTransition: true, TransitionType.Flash); } }", null, Array.Empty<int>() },
        { "src/A.cs", "class S { void M(bool withTransition) { SceneHelper.GoScene(context, withTransition, TransitionType.Flash); } }", null, Array.Empty<int>() },

        // Behaviours bind their bus listeners, directly or through a base class declared elsewhere.
        { "src/A.cs", "class Door : Behaviour {\n void OnEnable() => Event.AddEventHander(1, Open);\n void OnDisable() => Event.RemoveEventHander(1, Open); }", HouseRules.HandListener, new[] { 2, 3 } },
        { "src/A.cs", "class Mono : Behaviour { }\nclass Shop : Mono { void Awake() => Reg.EventDispatcher.AddEventListener(\"Paid\", OnPaid); }", HouseRules.HandListener, new[] { 2 } },
        { "src/A.cs", "class Tally { void Listen() => Event<int>.AddEventHander(1, Count); }", null, Array.Empty<int>() },
        { "src/A.cs", "class Door : Behaviour { void Awake() => BindWhileEnabled(Event.Channel(1), Open); }", null, Array.Empty<int>() },
        { "src/A.cs", "class Item : Behaviour {\n void Start() => Installed.AddListener(OnInstalled);\n void OnDestroy() => Installed.RemoveListener(OnInstalled); }", HouseRules.HandListener, new[] { 2, 3 } },
        { "src/A.cs", "class Line : Behaviour { void Next() => head.nextEvent.AddListener(step); }", null, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(Snippets))]
    public void A_breach_is_named_by_its_file_line_and_rule(string path, string code, string? rule, int[] lines)
    {
        // The set holds just this one text, so a base class that a rule has to follow, as from
        // Shop to Mono, must stand in the snippet itself.
        var breaches = HouseRules.Check(new[] { (path, code) });

        // With no lines the lambda does not run, so a null rule is not used. Order counts in this
        // comparison: breaches must come in the order the row lists them.
        Assert.Equal(lines.Select(line => new HouseBreach(path, line, rule!)), breaches);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null above the drive's root, which ends the climb and fails the test at
        // NotNull instead of checking some other folder.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Tovrick.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        return folder!.FullName;
    }
}
