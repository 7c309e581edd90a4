/*
 * Builds the sound node with a hidden child emitter for each looping sound, named by its event
 * path: music, the ambience of each salon and the stations' loops.
 */
namespace VelvetChair.Templates;

/// <summary>The sound director, with one emitter for each thing that loops.</summary>
internal static class SoundDirector
{
    private const int Salons = 3;

    [Template("Prefabs/SoundsController")]
    private static SoundsController Create()
    {
        string[] loops =
        [
            SoundEvents.MusicMetagame, SoundEvents.MusicDialogue,
            .. SoundEvents.LevelMusic(Content.Load<GameSettings>("Settings/Game")),
            .. Enumerable.Range(0, Salons).Select(SoundEvents.Ambient),
            .. StationSounds.Loops.Values.Distinct(),
        ];
        // Stations may share a loop, hence the Distinct above: without it, two emitters would
        // carry the same path.
        return new Node("Sounds").Containing(loops.Select(path => new Node(path).With(new SoundEmitter(path)).Hidden())).Add(new SoundsController());
    }
}
