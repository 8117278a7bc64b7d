/*
 * Checks how YAML documents become templates and data assets, and what is reported when they
 * can't. The tests write their data into the one file that Stage adds, then place the template,
 * load it through Assets and step frames, or run the check over all data. Successful cases look at
 * the references, parameters and names of the placed objects. Failing cases look for the place and
 * the wording of the mistake.
 */
namespace Mewden.Engine.Tests.Data;

public class TemplateTests
{
    [Fact]
    public void EachCopysReferencesAndBoundEventsPointIntoThatCopy()
    {
        using var player = Stage.With("""
            Probe:
              target: Box/Lid
              friend: Box
              fired:
                - { on: Box/Lid, call: SetActive, with: false }
                - { on: Box, call: Probe.Number, with: 3 }
            children:
              Box: { Probe: { target: ./Lid }, children: { Lid: } }
            """);
        // The template is placed twice and the events of the second copy alone are fired, so a
        // reference that leaked between copies would show up as a change in the first.
        var (first, second) = (Stage.Place().Get<Probe>(), Stage.Place().Get<Probe>());

        second.Fired.Invoke();

        // Box's own target is ./Lid, relative to Box, while the top's is Box/Lid; both must lead
        // to the same object of this copy.
        Assert.Same(second.Target, second.Friend!.Target);
        Assert.Equal((true, 0), (first.Target!.IsActive, first.Friend!.Number));
        Assert.Equal((false, 3), (second.Target!.IsActive, second.Friend.Number));
    }

    [Fact]
    public void ATemplateBuildsOnAnotherWithParametersAndChanges()
    {
        // Three levels are joined here: Plain asks for number, Fancy sets width but leaves number
        // open, and the use in the first document supplies number 4. The size therefore becomes
        // [30, 5], with 30 from Fancy in place of the default 10.
        using var player = Stage.With("""
            children:
              Outside:
              Fancy: { use: Fancy, number: 4, points: Outside, children: { Spare: remove, Inner/New: { at: [1, 2] } } }
            ---
            name: Fancy
            use: Plain
            width: 30
            ---
            name: Plain
            params: { number: required, width: 10, points: Inner }
            size: [$width, 5]
            Probe: { number: $number, target: $points, friend: Inner }
            children: { Inner: { objectName: No$number, Probe: }, Spare: }
            """);

        var top = Stage.Place();
        var fancy = top.Find("Fancy")!;

        // Inner is named No4 through its objectName, yet Inner/New and the friend reference still
        // find it by its key in the data. Spare is gone because the use removes it.
        Assert.Equal(["Fancy", "No4", "New"], fancy.SelfAndDescendants().Select(part => part.Name));
        Assert.Equal((new Vector2(30, 5), 4), (fancy.Size, fancy.Get<Probe>().Number));
        // A path passed as a parameter is looked up where it was written, so Outside is found
        // beside Fancy and not within it, whereas Plain's own friend path is looked up inside
        // Fancy.
        Assert.Same(top.Find("Outside"), fancy.Get<Probe>().Target);
        Assert.Same(fancy.Children[0], fancy.Get<Probe>().Friend!.Owner);
    }

    [Fact]
    public void AssetsAreSharedMayReferToEachOtherAndArriveInALaterFrame()
    {
        using var player = Stage.With("""
            !Shelf
            others: "*"
            prize: { at: [3, 0] }
            ---
            !Shelf { name: Second, others: [Test, !Shelf { name: Inline }] }
            """);

        var load = Assets.Load<Shelf>("Test");
        // The load must not finish within the call; its result arrives once frames are run.
        Assert.False(load.IsDone);
        player.Frames();

        var shelf = Assert.IsType<Shelf>(load.Result);
        // The star gathers the documents of the file by name, Test and Second, but not the shelf
        // written inline within Second.
        Assert.Equal(["Test", "Second"], shelf.Others.Select(other => other.Name));
        // Test and Second refer to each other, so sharing is what lets the circle close: the way
        // back leads to the very same object.
        Assert.Same(shelf, shelf.Others[1].Others[0]);
        Assert.Equal("Inline", shelf.Others[1].Others[1].Name);
        Assert.Equal(3, shelf.Prize!.Instantiate().Position.X);
    }

    [Theory]
    [InlineData("at: [1, 2\nsize: 3", "not valid YAML")]
    [InlineData("at: 1\nobjectName: Ca\uFFFD", ":2: is not UTF-8 text")]
    [InlineData("\nProb: {}", ":2: Prob: there is no kind of Component")]
    [InlineData("Probe:\n  colour: 3", ":2: Probe.colour: Probe has no such field")]
    [InlineData("Probe: { number: many }", ":1: Probe.number: \"many\" is not a valid Int32")]
    [InlineData("Probe: { target: Nowhere }", "there is no object at \"Nowhere\"")]
    [InlineData("Probe: { fired: { call: Explode } }", "has no operation \"Explode\"")]
    [InlineData("Probe: { fired: { call: GetType } }", "has no operation \"GetType\"")]
    [InlineData("Image: ../../etc/passwd", "there is no Sprite")]
    [InlineData("Animator: { clips: { Idle: ~ } }", "clips.Idle: needs a value")]
    [InlineData("Animator: { clips: { Idle: { tracks: ~ } } }", "tracks: needs a value")]
    [InlineData("Slider: {}", "needs \"Fill\"")]
    [InlineData("use: Missing", "there is no Template named \"Missing\"")]
    [InlineData("form: Missing", "there is no single form named \"Missing\"")]
    [InlineData("form: F\nlegs: 2\n--- !Form { name: F }", ":2: legs: the form \"F\" does not ask for this")]
    [InlineData("children: { Again: { use: Test } }", "includes itself")]
    [InlineData("colour: red", "neither a property")]
    [InlineData("at: $where", "there is no parameter $where")]
    [InlineData("at: 1\nat: 2", ":2: at: given twice")]
    [InlineData("!Process {}", "there is no kind of DataAsset called \"Process\"")]
    public void AMistakeIsReportedWithItsPlace(string yaml, string expected)
    {
        using var player = Stage.With(yaml);

        var load = Assets.Load<Template>("Test");
        player.Frames();

        // Checked apart from the expected text, since many cases expect the wording alone and
        // would otherwise pass without naming the file.
        Assert.Contains($"data/{Stage.File}:", load.Error!.Message);
        Assert.Contains(expected, load.Error.Message);
    }

    [Fact]
    public void WhatIsInAnUnreadableFileIsNotCalledMissing()
    {
        using var player = Stage.With("at: [1, 2");

        // The file can't be parsed, so Test can't be found in it; the single mistake must be the
        // YAML error and not that the template is missing.
        Assert.Contains("not valid YAML", $"{Assert.Single(Assert.Throws<DataException>(() => Stage.Place()).Errors)}");
    }

    [Fact]
    public void TheCheckReportsEveryMistakeAtOnce()
    {
        using var player = Stage.With("Probe: { number: x, target: y }\n---\n!Shelf { name: Other, prize: Missing }");

        Assert.Equal([1, 1, 3], DataCheck.Run().Select(error => error.Source.Line));
    }

    /// <summary>
    /// The tag !Shelf in the data names this class. Others starts as an empty list, so a shelf that
    /// lists none, such as Inline, can be walked without a null test.
    /// </summary>
    public sealed class Shelf : DataAsset
    {
        public IReadOnlyList<Shelf> Others { get; init; } = [];

        public Template? Prize { get; init; }
    }
}
