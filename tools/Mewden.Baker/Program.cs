/*
 * Defines the command line: bake updates the baked folder, view draws one file and objects lists
 * the packaged ones. Parsing picks the command, whose action builds a Bakery or a Viewer on the
 * shared workspace. The exit code of the chosen action becomes that of the program.
 */
using System.CommandLine;
using Mewden.Baker.Art;
using Mewden.Baker.Baking;
using Mewden.Baker.Viewing;
using SkiaSharp;

// This runs before the arguments are parsed, so every command needs a checkout around the program.
var workspace = Workspace.OfCheckout();

var bake = new Command("bake", "Bring baked/ up to date with data/.");
bake.SetAction(_ => Report(new Bakery(workspace, Console.Out).Bake()));

var drawing = new Argument<FileInfo>("file.svg").AcceptExistingOnly();
var output = new Argument<string?>("out.png") { Arity = ArgumentArity.ZeroOrOne, Description = "By default, a file in shots/." };
// This option, like the ground colour, is shared by view and objects.
var zoom = new Option<float?>("--zoom") { Description = "Bitmap pixels to each pixel of the drawing." };
// One --crop takes exactly four numbers, as in --crop 10 20 300 200.
var crop = new Option<float[]>("--crop")
{
    Description = "x y width height",
    Arity = new(4, 4),
    AllowMultipleArgumentsPerToken = true,
};
var pieces = new Option<bool>("--pieces") { Description = "Ring and label the pieces." };
var only = new Option<string>("--only") { Description = "Only the sprites whose names contain this." };
var ground = new Option<string>("--on") { Description = "The colour behind the drawing.", DefaultValueFactory = _ => "#E9DCC6" };
var view = new Command("view", "Draw one file into a PNG.") { drawing, output, zoom, crop, pieces, only, ground };
view.SetAction(line => Report(new Viewer(workspace, Palette.Parse(line.GetRequiredValue(ground)))
{
    // An option left out stays null here. Without --crop there are no four values for the pattern
    // to match, so Crop becomes null as well.
    Zoom = line.GetValue(zoom),
    Crop = line.GetValue(crop) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null,
    RingsPieces = line.GetValue(pieces),
    Only = line.GetValue(only) ?? "",
}.View(line.GetRequiredValue(drawing).FullName, line.GetValue(output))));

var filters = new Argument<string[]>("words") { Description = "Only the names that contain one of these." };
var sheet = new Option<string>("--sheet") { Description = "Also draw them into this PNG." };
var objects = new Command("objects", "List the packaged objects.") { filters, sheet, zoom, ground };
objects.SetAction(line => new Viewer(workspace, Palette.Parse(line.GetRequiredValue(ground))) { Zoom = line.GetValue(zoom) }
    .ListObjects(line.GetValue(filters) ?? [], line.GetValue(sheet)));

var root = new RootCommand("Turns Mewden's drawings and scores into bitmaps and sound clips.") { bake, view, objects };
return root.Parse(args).Invoke();

// Mistakes go to standard error, apart from the progress on standard output, and a single one
// makes the exit code 1, so that a calling build fails.
static int Report(IReadOnlyList<string> mistakes)
{
    mistakes.ToList().ForEach(Console.Error.WriteLine);
    return mistakes.Count > 0 ? 1 : 0;
}
