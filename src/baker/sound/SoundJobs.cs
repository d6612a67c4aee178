/*
 * Lists the jobs that bake piano notes, guitar chords, effects and the songs of three games.
 * Calling All looks up the song files straight away, but synthesis and writing wait until a job's
 * callback gets a tray. Each job names the sound code as a source, and a song's job adds its own
 * file.
 */
namespace Lounge.Baker.Sound;

/// <summary>Every sound and chart of the product.</summary>
static class SoundJobs
{
    const string Code = "src/baker/sound";
    /// <summary>
    /// The 88 keys from 21 to 108 make 8 jobs, each with one run of ffmpeg for its 11 notes.
    /// </summary>
    const int NotesInAJob = 11;

    public static IEnumerable<BakeJob> All(string repository) =>
    [
        .. Enumerable.Range(Piano.LowestKey, Piano.HighestKey - Piano.LowestKey + 1).Chunk(NotesInAJob).Select(PianoNotes),
        .. Guitar.SoundSets.Select(GuitarChords),
        new("sound/effects", [Code], tray =>
        {
            foreach (var (path, track) in Effects.All())
                tray.WriteWav($"resources/{path}.wav", track);
        }),
        .. Songs(repository, "piano", (tray, name, song) =>
            tray.WriteText($"server/vorn/resource/music_new/res/{name}.json", Charts.ForPiano(song))),
        .. Songs(repository, "guitar", (tray, name, song) =>
            tray.WriteText($"server/vorn/pas/{name}.txt", Charts.ForGuitar(song))),
        .. Songs(repository, "sing", (tray, name, song) =>
            tray.WriteMp3s([($"server/vorn/resource/robMusic/{name}.mp3", Band.Play(song))])),
    ];

    static BakeJob PianoNotes(int[] keys) => new($"sound/piano notes from {keys[0]}", [Code], tray =>
        tray.WriteMp3s([.. keys.Select(key => ($"streaming/android/Piano/notes/{key}.mp3", Piano.Note(key)))]));

    /// <summary>
    /// The set is the guitar's place in SoundSets, so reordering that list swaps the folders.
    /// </summary>
    static BakeJob GuitarChords(Guitar guitar, int set) => new($"sound/guitar set {set}", [Code], tray =>
    {
        foreach (var chord in Guitar.Fingerings.Keys)
            tray.WriteWav($"host/guitar/{set}/{chord}.wav", guitar.Chord(chord));
    });

    /// <summary>
    /// Song text is read and parsed inside the job, so a malformed song fails there and not during
    /// listing.
    /// </summary>
    static IEnumerable<BakeJob> Songs(string repository, string game, Action<Tray, string, Song> bake) =>
        from file in Directory.GetFiles(Path.Combine(repository, "content", "songs", game), "*.song")
        let name = Path.GetFileNameWithoutExtension(file)
        select new BakeJob($"sound/{game}/{name}", [Code, $"content/songs/{game}/{name}.song"],
            tray => bake(tray, name, new Song(File.ReadAllText(file))));
}
