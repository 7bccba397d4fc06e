using System.CommandLine;
using Quindle.Desktop.Window;
using Quindle.Playtest.Gallery;

var folder = new Argument<string>("DIR");
var only = new Option<string[]>("--only") { AllowMultipleArgumentsPerToken = true };
var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
var gallery = new Command("gallery") { folder, only, width };
gallery.SetAction(given =>
{
    using var photographer = new Photographer();
    var painter = new ExhibitPainter(photographer, given.GetValue(folder)!, given.GetValue(width));
    var prefixes = given.GetValue(only) is { Length: > 0 } some ? some : [""];
    var errors = ExhibitPainter.All().Where(exhibit => prefixes.Any(exhibit.Name.StartsWith)).Sum(painter.Paint);
    Pictures.SaveContactSheets(given.GetValue(folder)!);
    return errors == 0 ? 0 : 1;
});
return new RootCommand { gallery }.Parse(args).Invoke();
