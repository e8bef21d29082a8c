/*
 * Checks how a language is chosen, stored and announced, how texts are looked up, and that the
 * shipped tables agree with the English one. The tests go through the static
 * LanguageManager.Instance, which LocalizedText reads too, so a test that needs other conditions
 * replaces that instance or the whole fixture. The stored choice travels through PlayerPrefs, and
 * announcements are read from the fixture's event list. The last test takes the same path from the
 * player's side, by tapping cells in the dialog.
 */
using System.Text.RegularExpressions;
using Engine;
using Engine.Storage;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Json;
using Game.Shell.Dialogs;
using Game.Shell.Localization;

namespace Game.Tests.Shell.Localization;

public sealed class LocalisationTests : IDisposable
{
    private static readonly string ShippedTables = Path.Combine(AppContext.BaseDirectory, "assets", "Languages");

    /// <summary>
    /// Not readonly, because one test swaps it for a fixture over its own asset folder; Dispose
    /// then releases whichever is held last.
    /// </summary>
    private ShellFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// A null row leaves the preference unset. A value shaped like a path is handled as any unknown
    /// code is, and gives English.
    /// </summary>
    [Theory]
    [InlineData(null, "en", "Loading...")]
    [InlineData("ru", "ru", "Загрузка...")]
    [InlineData("../../secrets", "en", "Loading...")]
    [InlineData("xx", "en", "Loading...")]
    public void The_stored_language_is_used_only_when_it_is_a_known_code(string? stored, string expected, string loading)
    {
        if (stored is not null)
            PlayerPrefs.SetString(LanguageManager.LanguageOptionKey, stored);
        // The preference has to be written before this line, since the new manager settles its
        // language from it. Assigning Instance makes the static text lookup below use the same
        // manager.
        var manager = LanguageManager.Instance = new LanguageManager();
        Assert.Equal(expected, manager.currentLanguage);
        Assert.Equal(loading, LocalizedText.Text(LocalizedConstant.loading));
    }

    [Fact]
    public void Selecting_a_language_stores_it_announces_it_once_and_refreshes_listening_labels()
    {
        var label = RectTransform.Create("label").GameObject.AddComponent<Text>();
        var localized = label.GameObject.AddComponent<LocalizedText>();
        localized.localizedKey = LocalizedConstant.other_ok;
        localized.toUpper = true;
        localized.refreshWhenLangChanged = true;
        _f.Host.Step(ShellFixture.Dt);
        Assert.Equal("OK", label.Value);

        // Choosing the language already in use raises no event, so the single event checked next
        // comes from the change to Spanish.
        LanguageManager.Instance.SelectLang("en");
        Assert.Empty(_f.Events);
        LanguageManager.Instance.SelectLang("es");
        Assert.Equal(new[] { EventName.CHANGE_LANGUAGE }, _f.Events);
        Assert.Equal("ACEPTAR", label.Value);
        Assert.Equal("es", PlayerPrefs.GetString(LanguageManager.LanguageOptionKey));
        Assert.Equal("Español", LanguageManager.Instance.GetDisplayLang());

        // An unknown code changes neither the language nor the event count, which stays at one.
        LanguageManager.Instance.SelectLang("../en");
        Assert.Equal("es", LanguageManager.Instance.currentLanguage);
        Assert.Single(_f.Events);
    }

    [Fact]
    public void Texts_are_trimmed_missing_keys_fall_back_to_english_and_a_broken_table_keeps_the_last()
    {
        var root = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Languages"));
        File.WriteAllText(Path.Combine(root, "Languages", "en.json"), "{\"padded\": \"  \\n Hello \\r\\n \", \"only_en\": \"English only\", \"count\": \"{0} left\"}");
        File.WriteAllText(Path.Combine(root, "Languages", "de.json"), "{\"padded\": \"Hallo\"}");
        File.WriteAllText(Path.Combine(root, "Languages", "fr.json"), "{ not json");
        // The tables are written before the swap because the new fixture reads its languages from
        // this root, and the manager is taken from Instance only afterwards.
        _f.Dispose();
        _f = new ShellFixture(root);
        var manager = LanguageManager.Instance;

        Assert.Equal("Hello", manager.Get("padded"));
        // A key found in no table gives an empty text, not the key's name.
        Assert.Equal("", LocalizedText.Format("absent", 3));
        Assert.Equal("3 left", LocalizedText.Format("count", 3));

        manager.SelectLang("de");
        // Recording begins after the switch to German, so it catches the lookups alone. The two
        // reads of only_en must log a single message between them.
        using var log = new LogRecorder(LogLevel.Info);
        Assert.Equal("Hallo", manager.Get("padded"));
        Assert.Equal("English only", manager.Get("only_en"));
        Assert.Equal("English only", manager.Get("only_en"));
        Assert.Single(log.Messages, m => m.Contains("only_en"));

        // The French file is not valid JSON, so the German texts stay in use and padded still
        // reads "Hallo".
        manager.SelectLang("fr");
        Assert.Equal("Hallo", manager.Get("padded"));
    }

    [Fact]
    public void Every_shipped_table_has_every_english_key_with_the_same_placeholders()
    {
        var english = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedTables, "en.json")));
        var constants = typeof(LocalizedConstant).GetFields().Select(f => (string)f.GetValue(null)!).ToList();
        // Pins the number of key constants, so adding or removing one means changing this figure
        // as well.
        Assert.Equal(49, constants.Count);
        Assert.All(constants, key => Assert.True(english.HasKey(key), key));
        foreach (var code in LanguageManager.Instance.ConfigLanguage)
        {
            var table = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedTables, code + ".json")));
            foreach (var (key, text) in english.Members)
            {
                Assert.True(table.HasKey(key), $"{code}: {key}");
                // Placeholders are compared as a sequence, so their order counts: "{0} of {1}"
                // against "{1} of {0}" fails. The pattern sees single-digit placeholders only.
                var want = Regex.Matches(text.Value, @"\{\d\}").Select(m => m.Value);
                var have = Regex.Matches(table[key]!.Value, @"\{\d\}").Select(m => m.Value);
                Assert.Equal(want, have);
            }
        }
    }

    [Fact]
    public void The_language_dialog_lists_ten_languages_and_a_tap_selects_and_closes()
    {
        LanguageDialog.ShowDialog();
        var dialog = (LanguageDialog)DialogController.Dialogs[^1];
        _f.Host.Step(ShellFixture.Dt);
        var list = dialog.languageList!;
        Assert.Equal(10, list.models.Count);
        // Containers outside the filled window hold no cell, so they are skipped before the cells
        // are read.
        var cells = list.cellContainers.Where(c => c.Element is not null).Select(c => c.Element!).ToList();
        Assert.Equal(list.cellBgSprites[1], cells[0].bgImage!.Sprite);
        Assert.Equal("English", cells[0].text!.Value);

        // Tapping the current language closes the dialog without announcing a change.
        _f.Tap(cells[0]);
        Assert.DoesNotContain(EventName.CHANGE_LANGUAGE, _f.Events);
        Assert.Empty(DialogController.Dialogs);

        LanguageDialog.ShowDialog();
        _f.Host.Step(ShellFixture.Dt);
        var second = (LanguageDialog)DialogController.Dialogs[^1];
        var german = second.languageList!.cellContainers[5].Element!;
        Assert.Equal("Deutsch", german.text!.Value);
        _f.Tap(german);
        Assert.Equal("de", LanguageManager.Instance.currentLanguage);
        Assert.Single(_f.Events, EventName.CHANGE_LANGUAGE);
        Assert.Empty(DialogController.Dialogs);
    }
}
