/*
 * Checks how the game chooses and shows its texts and lettered pictures, and how it reports those
 * that are missing or wrong. Most tests hand a small template to Backstage.Open, place it on a
 * canvas, change a holder or the language, and compare what shows. The tests of failed loading and
 * of the data check start a Player with a Start of their own instead, because their texts are
 * faulty on purpose and the usual start is not wanted.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class LanguageTests
{
    /// <summary>
    /// Traditional needs Chinese as the language together with TW, HK or Hant. A script that is
    /// named outranks the region, as zh-Hans-HK shows; HK alone does nothing for English, and an
    /// empty locale falls back to Simplified. An underscore and an encoding at the end do no harm.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", false)]
    [InlineData("zh-Hans-HK", false)]
    [InlineData("en-HK", false)]
    [InlineData("", false)]
    [InlineData("zh-TW", true)]
    [InlineData("zh-Hant", true)]
    [InlineData("zh_HK.UTF-8", true)]
    public void The_locale_chooses_the_script(string locale, bool isTraditional)
    {
        using var player = Backstage.Open(locale);

        Assert.StartsWith(isTraditional ? "還能再敲2次" : "还能再砸2次", TextType.CheckMsg_HammerChanceRemain.Text(2));
        Assert.Equal(isTraditional ? "小鴨" : "小鸭", new MultiLanguageString("小鸭", "小鴨").ToString());
    }

    [Fact]
    public void Labels_follow_a_change_of_language()
    {
        using var player = Backstage.Open(data: """
            name: Labels
            TextListHolder: { targetText: Chosen, holderList: [message.button.ok, message.button.okRestart] }
            children:
              Fixed: { Text: , TextHolder: message.button.ok }
              Chosen: { Text: }
            """);
        // Index 1 picks the second key of the list for the label named Chosen, while Fixed keeps
        // the key from its own holder; both kinds have to follow the language.
        Backstage.Place("Labels").Get<TextListHolder>().ChangeCurrentHolder(1);
        Assert.Equal(("确定", "重新开始"), (player.TextOf("Fixed"), player.TextOf("Chosen")));

        LanguageManager.ChangeLanguage("ChineseTraditional");
        player.Frames();

        Assert.Equal(("確定", "重新開始"), (player.TextOf("Fixed"), player.TextOf("Chosen")));
    }

    [Fact]
    public void A_lettered_picture_comes_from_the_languages_folder_and_stays_when_the_next_is_missing()
    {
        using var player = Backstage.Open(data: """
            name: Sign
            Image: art/ui/icons/paw
            ImageListHolder: { imageNameList: [lock, nothing] }
            """);
        // The second language's picture folder is pointed at one that is known to hold the picture
        // named lock. This alters the loaded configuration itself, so it has to come before the
        // language is changed and the sign is placed.
        var config = Assets.Read<LanguageConfig>(LanguageConfig.Key);
        ((IList<LanguageConfig.TablePair>)config.TableList)[1] = config.TableList[1] with { ImagePath = "art/ui/icons" };
        LanguageManager.ChangeLanguage("ChineseTraditional");
        player.Frames();
        var sign = Backstage.Place("Sign").Get<ImageListHolder>();

        sign.ChangeCurrentImage("lock");
        player.Frames();
        var errors = player.ErrorsDuring(() =>
        {
            sign.ChangeCurrentImage("nothing");
            player.Frames();
        });

        Assert.StartsWith("加载图片失败", Assert.Single(errors));
        // The failed change must leave the picture set before it in place, not an empty sign.
        Assert.Same(Assets.Read<Sprite>("art/ui/icons/lock"), sign.targetImage.OverrideSprite);
    }

    [Fact]
    public void A_missing_text_is_logged_and_shows_its_key()
    {
        using var player = Backstage.Open();

        // The comparison sits inside the capture, so the returned key and the logged error come
        // from one and the same read.
        var errors = player.ErrorsDuring(() => Assert.Equal("no.such", new LanguageHolder { holderKey = "no.such" }.holderValue));

        Assert.Contains("no.such", Assert.Single(errors));
    }

    [Fact]
    public void A_game_whose_texts_cannot_load_says_why_and_quits()
    {
        // The key has a single text, where the other sheets here give a pair, one for each script;
        // loading fails on it, and the failure has to name the file.
        var options = PlayerOptions.WithData("!TextSheet\ntexts: { lonely: [一] }");
        using var player = new Player(options with { Start = LanguageManager.LoadLgConfig });

        player.ErrorsDuring(() => player.Frames(5));

        Assert.StartsWith("获取语言表失败-加载失败", player.App.Failure);
        Assert.Contains("Test.yaml", player.App.Failure);
    }

    [Fact]
    public void The_data_check_finds_mistakes_in_texts()
    {
        // Most entries carry one mistake each. In the uneven pair the placeholders differ, {0}
        // against {1}; in the unconverted one 这 and 话 were left Simplified, which the report puts
        // together as 这话. The entry named rightly and the picture motto are sound and must not be
        // reported.
        var options = PlayerOptions.WithData("""
            !TextSheet
            texts:
              message.button.ok: [好, 好]
              uneven: ["第{0}关", "第{1}關"]
              unprintable: [猫, 貓🐈]
              unconverted: [这只猫说话了, 这隻貓說话了]
              rightly: [头发里面, 頭髮裡面]
            ---
            TextHolder: no.such
            ---
            !MultiLanguageTable
            multiLanguaageStrings: []
            ---
            { name: Sign, Image: {}, ImageListHolder: { imageNameList: [motto, lost] } }
            """);
        // The empty Start keeps the game from loading the faulty sheet, so that only the check
        // reads it.
        using var player = new Player(options with { Start = () => { } });

        var report = string.Join('\n', DataCheck.Run());

        Assert.DoesNotContain("/motto", report);
        Assert.All(
            [
                "has this key too", "uneven: the two", "unprintable: the font", "no text \"no.such\"", "CheckOK has no text",
                "no lettered picture \"art/lettering/traditional/lost\"",
                "unconverted: the Traditional text has the Simplified \"这话\"",
            ],
            mistake => Assert.Contains(mistake, report));
        Assert.DoesNotContain("rightly", report);
    }

    [Fact]
    public void A_marquee_waits_scrolls_rests_and_starts_over()
    {
        using var player = Backstage.Open(data: """
            name: Marquee
            size: [100, 30]
            TextScrollShower: { scrollerParentRect: /, scrollerRect: Line, scrollspeed: 5 }
            children:
              Line: { size: [300, 30] }
            """);
        // The line is 300 wide in a frame of 100, so it has 200 to travel before its end shows.
        var line = Backstage.Place("Marquee").Children[0];

        // The waits add up: at 0.9 seconds the line still stands at its start, at 3.0 it is
        // halfway, at 5.5 it rests at its end, and at 6.5 it is back at 0.
        foreach (var (seconds, x) in new[] { (0.9f, 0), (2.1f, -100), (2.5f, -200), (1, 0) })
        {
            player.Wait(seconds);
            Assert.Equal(x, line.AnchoredPosition.X, 2f);
        }
    }
}
