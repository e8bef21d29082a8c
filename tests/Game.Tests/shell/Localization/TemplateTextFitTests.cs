namespace Game.Tests.Shell.Localization;

/// <summary>
/// Every label of every template, in each of the ten languages, keeps its letters inside its own box and
/// out from under the buttons drawn over it.
/// </summary>
public sealed class TemplateTextFitTests
{
    public static TheoryData<string> Paths() => TemplateTests.Paths();

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_label_stays_inside_its_box_and_out_from_under_later_buttons_in_every_language(string path)
    {
        var faults = new List<string>();
        foreach (var code in TemplateLabels.Languages)
        {
            foreach (var label in TemplateLabels.Shown(path, code))
                faults.AddRange(LabelFit.Faults(label, code));
        }
        Assert.True(faults.Count == 0, "Labels that do not fit:\n" + string.Join("\n", faults));
    }
}
