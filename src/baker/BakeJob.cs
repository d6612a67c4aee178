namespace Lounge.Baker;

/// <summary>One independent piece of baking. Jobs run side by side and must not read each other's output.</summary>
/// <param name="Name">Unique among the jobs.</param>
/// <param name="Sources">
/// Files and folders, relative to the repository, whose change makes the job run again: its data and its own code.
/// </param>
/// <param name="Bake">Writes the job's files.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Sources, Action<Tray> Bake);
