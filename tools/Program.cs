/*
 * Builds the command line of the developer tools and runs the command that the arguments name. The
 * check, gallery, playthrough and bench commands each return a list of faults, which Report prints
 * and turns into the exit code. The two probe commands bypass Report and are hidden from the help.
 */
using System.CommandLine;
using VelvetChair.Tools;

var check = new Command("check", "Lists every fault in the content, with its place.");
check.SetAction(_ => Report(ContentCheck.Run(ContentFiles.Shipped)));

var folder = new Argument<DirectoryInfo>("folder");
var only = new Option<string>("--only") { Description = "Only the sections whose names contain this." };
var gallery = new Command("gallery", "Writes a picture of every screen and notable state, in each language.") { folder, only };
gallery.SetAction(given => Report(Gallery.Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "")));

// A seed is played by the keen player and the newcomer once per control group, and by the other
// two once per salon: with three salons, 3 seeds make 3 × 2 × 8 = 48 runs.
var seeds = new Option<int>("--seeds")
{
    Description = "How many campaigns to play in each control group.",
    DefaultValueFactory = _ => 3,
};
seeds.Validators.Add(given =>
{
    // Zero seeds would play nothing and so report no faults. Only a single whole number is judged
    // here; text that is no number is left to the parser's own error.
    if (given.Tokens is [var count] && int.TryParse(count.Value, out var number) && number < 1)
        given.AddError("--seeds must be at least 1.");
});
var playthrough = new Command("playthrough", "Plays the whole campaign by clicking, and checks its balance.") { seeds };
playthrough.SetAction(given => Report(Playthrough.Run(given.GetValue(seeds))));

var parts = new Argument<string[]>("parts") { Description = "Only these." }.AcceptOnlyFromAmong(Bench.PartNames);
var bench = new Command("bench", "Measures start-up, frames, reloads and memory against their targets.") { parts };
bench.SetAction(given => Report(Bench.Run(given.GetValue(parts) ?? [])));
var probe = new Command(StartupBench.ProbeCommand) { folder };
probe.Hidden = true;
probe.SetAction(given => StartupBench.Probe(given.GetRequiredValue(folder).FullName));

var width = new Argument<int>("width");
var height = new Argument<int>("height");
var window = new Command(FrameBench.ProbeCommand) { width, height };
window.Hidden = true;
window.SetAction(given => FrameBench.Probe(given.GetValue(width), given.GetValue(height)));

var root = new RootCommand("Tools for the developers of Velvet Chair.") { check, gallery, playthrough, bench, probe, window };
return root.Parse(args).Invoke();

// Faults go to the error stream and the closing count to standard output; the exit code is 1 for
// any number of faults.
static int Report(IReadOnlyCollection<string> faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    Console.WriteLine(faults.Count == 0 ? "No faults." : $"Faults: {faults.Count}.");
    return faults.Count == 0 ? 0 : 1;
}
