using System.CommandLine;
using VelvetChair.Tools;

var check = new Command("check", "Lists every fault in the content, with its place.");
check.SetAction(_ => Report(ContentCheck.Run(ContentFiles.Shipped)));

var folder = new Argument<DirectoryInfo>("folder");
var only = new Option<string>("--only") { Description = "Only the sections whose names contain this." };
var gallery = new Command("gallery", "Writes a picture of every screen and notable state, in each language.") { folder, only };
gallery.SetAction(given => Report(Gallery.Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "")));

return new RootCommand("Tools for the developers of Velvet Chair.") { check, gallery }.Parse(args).Invoke();

static int Report(IReadOnlyCollection<string> faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    Console.WriteLine(faults.Count == 0 ? "No faults." : $"Faults: {faults.Count}.");
    return faults.Count == 0 ? 0 : 1;
}
