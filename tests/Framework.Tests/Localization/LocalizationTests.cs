/*
 * Checks how texts are read from one folder of YAML files per language, how labels and the manager
 * look them up, and which languages are offered. The constructor writes a small set of files into
 * a temporary folder, and Launch boots a host with the texts read from there. A test that needs
 * other files must therefore change them before it calls Launch. The loader tests do without a
 * host: they read the folder themselves, and the faulty cases expect a TableException that tells
 * the place.
 */
using Brimora.Localization;
using Brimora.Localization.Data;
using Brimora.Localization.Tree;
using Engine.Data;
using Engine.UI;

namespace Framework.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory case, so each has a
    /// folder of its own to change or cut.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public LocalizationTests()
    {
        Write("English/hud.yaml", "Buttons.Yes: Yes\nHud.Day: Day {0}");
        Write("English/items.yaml", "Plank.Name: Plank\nRaft.Size: 'Raft {0} by {1}'");
        // German has no items.yaml, and Russian lacks Hud.Day as well, so that a test can ask for
        // a text that a language on offer does not have.
        Write("German/hud.yaml", "Buttons.Yes: Ja\nHud.Day: '{0}. Tag'");
        Write("Russian/hud.yaml", "Buttons.Yes: Da");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Labels_follow_the_language_and_keep_their_text_where_it_has_none()
    {
        using var host = Launch();
        var (yes, plank) = (new Label().Localized("Buttons.Yes", TextCase.Upper), new Label().Localized("Plank.Name"));
        var hidden = new Label().Localized("Buttons.Yes").Hidden();
        Scene.Active.Add(new Canvas(yes, plank, hidden));
        var language = Get<ILocalizationLanguage>();
        Assert.Equal(("YES", "Plank", "Yes"), (yes.Text, plank.Text, hidden.Text));

        // From English to German. The hidden label is shown only after the change and must then
        // read Ja, while Plank.Name has no German text and keeps the English one.
        language.NextLanguage();
        hidden.IsActive = true;
        Assert.Equal(("JA", "Plank", "Ja"), (yes.Text, plank.Text, hidden.Text));
        Assert.Equal("3. Tag", Get<LocalizationManager>().GetText("Hud.Day", 3));

        // Three languages are on offer, so two steps on from German pass Russian and wrap round to
        // English.
        language.NextLanguage();
        language.NextLanguage();
        // The new key is given as domain and id, and the label keeps the upper case it was made
        // with.
        yes.Require<TextLocalization>().Set("Plank", "Name");
        Assert.Equal("PLANK", yes.Text);

        // A step back from English, the first, wraps round to Russian, the last.
        language.PreviousLanguage();
        Assert.Equal("Da", hidden.Text);

        // Japanese can be set although it is not on offer. A step back from it has to land on a
        // language that is, here German.
        language.CurrentLanguage = Language.Japanese;
        language.PreviousLanguage();
        Assert.Equal(Language.German, language.CurrentLanguage);
    }

    [Fact]
    public void A_hidden_label_follows_the_language_and_a_destroyed_one_lets_go_of_it()
    {
        using var host = Launch();
        var signal = Get<LocalizationSignal.OnLanguageChanged>();
        // The count is taken before the labels exist, so that listeners the host has already do
        // not matter to the checks below.
        var listening = signal.ListenerCount;
        var (hidden, gone) = (new Label().Localized("Buttons.Yes").Hidden(), new Label().Localized("Buttons.Yes"));
        Scene.Active.Add(new Canvas(hidden, gone));
        // The hidden label listens as well as the shown one, which makes two more.
        Assert.Equal(listening + 2, signal.ListenerCount);

        gone.Destroy();
        // A frame passes before the count is read, so the test does not ask that Destroy lets go
        // at once.
        host.Step();
        Assert.Equal(listening + 1, signal.ListenerCount);

        Get<ILocalizationLanguage>().NextLanguage();
        Assert.Equal("Ja", hidden.Text);
    }

    [Fact]
    public void Stepping_back_from_a_language_not_on_offer_stays_within_a_list_of_one()
    {
        // Both folders go before Launch reads the texts, which leaves English alone on offer. With
        // a single entry, a wrong step back would soon point outside the list.
        Directory.Delete(Path.Combine(_folder.FullName, "German"), recursive: true);
        Directory.Delete(Path.Combine(_folder.FullName, "Russian"), recursive: true);
        using var host = Launch();
        var language = Get<ILocalizationLanguage>();

        language.CurrentLanguage = Language.Japanese;
        language.PreviousLanguage();

        Assert.Equal(Language.English, language.CurrentLanguage);
    }

    /// <summary>
    /// Austrian German takes German by its language, Ukrainian takes Russian as the near one on
    /// offer, and Chinese and Hebrew, with nothing near, end at English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", Language.German)]
    [InlineData("uk-UA", Language.Russian)]
    [InlineData("zh-CN", Language.English)]
    [InlineData("he", Language.English)]
    public void The_game_starts_in_the_nearest_language_on_offer(string culture, Language expected)
    {
        using var host = Launch(culture);

        Assert.Equal(expected, Get<ILocalizationLanguage>().CurrentLanguage);
    }

    [Fact]
    public void A_miss_never_raises_and_is_remembered()
    {
        using var host = Launch();
        var texts = Get<LocalizationManager>();

        // Three kinds of miss: an unknown key asked for whole, an unknown key asked for by domain
        // and id with the error held back, and a known key with no German text, which reads as
        // empty. None of them logs an error.
        Assert.Equal("No Translations", texts.Get("Rope.Name"));
        Assert.Equal("Exception", texts.Get("Nail", "Name", ignoreExeption: true));
        Assert.Equal("", texts.Get("Plank", "Name", Language.German));
        Assert.Empty(host.TakeErrors());

        // The same miss without the flag is logged, and so is the missing key of a label, even a
        // hidden one. That makes the two errors.
        Assert.Equal("Exception", texts.Get("Nail", "Name"));
        Scene.Active.Add(new Label().Localized("Sail.Name").Hidden());
        Assert.Equal(2, host.TakeErrors().Length);
        // Nail.Name was missed twice but is listed once, and Plank.Name is not listed because its
        // key exists. The keys are sorted here, so the order in which they were missed is not
        // checked.
        Assert.Equal(["Nail.Name", "Rope.Name", "Sail.Name"], Get<PlainLocalizationProvider>().MissingKeys.Order());
    }

    [Fact]
    public void A_text_given_fewer_values_than_it_asks_for_is_shown_as_it_stands()
    {
        using var host = Launch();
        var texts = Get<LocalizationManager>();

        Assert.Equal("Day 3", texts.GetText("Hud.Day", 3));
        // Two places but one value: the text comes back with its braces, not half filled and not
        // as an exception.
        Assert.Equal("Raft {0} by {1}", texts.GetText("Raft.Size", 3));
    }

    [Fact]
    public void A_language_that_no_font_can_draw_is_not_offered()
    {
        // No font has a glyph for this code point, which stands for no character.
        Write("Thai/hud.yaml", "Buttons.Yes: \"\\u0E7F\"");
        using var host = Launch();

        Assert.Equal(
            [Language.English, Language.German, Language.Russian],
            Get<ILocalizationLanguage>().AvailableLanguages
        );
    }

    /// <summary>Each of these would leave labels blank, and used to without a word.</summary>
    [Theory]
    [InlineData("English/hud.yaml", "English/hud.yaml:1: is empty")]
    [InlineData("English/items.yaml", "English/items.yaml: is missing, though")]
    [InlineData("English", "English: is missing or empty")]
    public void English_that_is_missing_or_empty_stops_the_start_with_its_place(string cut, string complaint)
    {
        var place = Path.Combine(_folder.FullName, cut);
        // Three kinds of cut: the whole English folder, a file left with only a comment, and a
        // file taken away.
        if (cut == "English")
            Directory.Delete(place, recursive: true);
        else if (cut.EndsWith("hud.yaml"))
            File.WriteAllText(place, "# Nothing but a comment\n");
        else
        {
            // German gets an items.yaml first, so that another language still shows the file to be
            // expected when the English one is gone.
            Write("German/items.yaml", "Plank.Name: Brett");
            File.Delete(place);
        }

        Assert.Contains(complaint, Assert.Throws<TableException>(() => TextFiles.Read(_folder.FullName)).Message);
    }

    [Theory]
    [InlineData("# Shop\nPlank.Name: Board", "shop.yaml:2: \"Plank.Name\" is already in")]
    [InlineData("Shop.Buy: Buy\nShop.Buy: Get", "shop.yaml:2")]
    [InlineData("Shop.Left: {0}", "shop.yaml:1: \"Shop.Left\" is no text")]
    public void A_faulty_file_is_named_with_its_line(string content, string complaint)
    {
        Write("English/shop.yaml", content);

        Assert.Contains(complaint, Assert.Throws<TableException>(() => TextFiles.Read(_folder.FullName)).Message);
    }

    /// <summary>Each of these would throw, or show its braces, wherever the text is filled, and used to pass the loader.</summary>
    [Theory]
    [InlineData("Shop.Got: \"{0} x {2}\"", "", "English/shop.yaml:1: \"Shop.Got\" fills {2} but leaves {1} out")]
    [InlineData("Shop.Got: \"{0} x {1\"", "", "English/shop.yaml:1: \"Shop.Got\" has braces that make no places")]
    [InlineData(
        "Shop.Got: \"{0} x {1}\"",
        "Shop.Got: \"{0} x {1} x {2}\"",
        "German/shop.yaml:1: \"Shop.Got\" asks for {2}"
    )]
    [InlineData("Shop.Got: \"{0} x {1}\"", "Shop.Got: \"{0}} x {1}\"", "German/shop.yaml:1: \"Shop.Got\" has braces")]
    public void A_text_whose_places_cannot_be_filled_is_named_with_its_line(
        string english,
        string german,
        string complaint
    )
    {
        // English alone can fail by skipping a place or leaving a brace open. German is measured
        // against it: English fills {0} and {1}, so a German {2} would have no value.
        Write("English/shop.yaml", english);
        // An empty German text marks the cases where English is at fault, and no German file is
        // written for them.
        if (german != "")
            Write("German/shop.yaml", german);

        Assert.Contains(complaint, Assert.Throws<TableException>(() => TextFiles.Read(_folder.FullName)).Message);
    }

    /// <summary>A brace of a text's own, doubled where the text has places to fill, and a translation that fills fewer.</summary>
    [Fact]
    public void Braces_of_a_texts_own_and_a_translation_that_fills_fewer_are_read()
    {
        // Shop.Got has places to fill, so its own braces are doubled and come out single.
        // Shop.Smile has none, and its single braces stay as they are.
        Write("English/shop.yaml", "Shop.Got: \"{0} x {1} {{ok}}\"\nShop.Smile: \"{ :-) }\"");
        Write("German/shop.yaml", "Shop.Got: \"{1}\"");

        var texts = TextFiles.Read(_folder.FullName);

        Assert.Equal("{ :-) }", texts.Find("Shop.Smile")!.Get(Language.English));
        Assert.Equal(
            "2 x Plank {ok}",
            LocalizationManager.Fill(texts.Find("Shop.Got")!.Get(Language.English), [2, "Plank"], "Shop.Got")
        );
        // Fill gives a malformed text back unchanged, so a stray brace does not throw.
        Assert.Equal("{0}} x", LocalizationManager.Fill("{0}} x", [2], "stray"));
    }

    [Fact]
    public void A_tree_of_texts_is_read_by_domain_or_id()
    {
        using var host = Launch();
        var data = new LocalizationData(Language.English, Language.German);
        var key = data.AddKey("Popups.Alert", "Header");
        key.Set(Language.English, "Look out");
        var provider = new LocalizationProvider(new(data, Get<ILocalizationLanguage>()), new());

        Assert.Equal("Look out", provider.GetById(provider.Id("Popups.Alert", "Header")));
        // Here the key is found by the first part of its domain, a colon and its id, with Alert
        // left out.
        Assert.Same(key, data.Get("Popups:Header"));
        // A row holds the full path with the id in brackets, then one column per language. German
        // was never set, so its column is empty.
        Assert.Equal($"Popups.Alert.Header[{key.Id}];Look out;;\n", data.Deserialize());
        Assert.Throws<InvalidOperationException>(() => data.AddKey("Popups.Alert", "Header"));
    }

    [Fact]
    public void Only_languages_whose_letters_a_font_can_draw_are_offered()
    {
        // U+0378 is no letter of any script, so no font has it.
        var texts = new PlainLocalizationData(Language.English, Language.Greek, Language.Russian, Language.Japanese);
        var key = Key.Blank("Buttons.Yes", "yes", texts.Languages);
        // One letter that cannot be drawn does not cost English its place, while Greek goes with
        // two such letters beside three real ones. Japanese is given no text here and stays on
        // offer.
        key.Set(Language.English, "Yes \u0378");
        key.Set(Language.Greek, "\u0378\u0379 Ναι");
        key.Set(Language.Russian, "Да");
        texts.Add(key);

        Assert.Equal([Language.English, Language.Russian, Language.Japanese], texts.DrawableLanguages);
    }

    /// <summary>
    /// Binds an array that holds the one set of texts read from the folder. The culture decides the
    /// starting language, so tests that pass none begin in English.
    /// </summary>
    private TestHost Launch(string culture = "en") =>
        Boot(
            options: new()
            {
                Culture = culture,
                Install = i => i.BindInstance(new[] { TextFiles.Read(_folder.FullName) }),
            }
        );

    /// <summary>
    /// The file is given as folder and name. A folder that exists is kept and a file that exists is
    /// replaced, so a test can add to the constructor's files or overwrite them.
    /// </summary>
    private void Write(string file, string content)
    {
        _folder.CreateSubdirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(Path.Combine(_folder.FullName, file), content);
    }
}
