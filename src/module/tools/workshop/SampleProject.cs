namespace Lounge.Tools;

/// <summary>The models that a new project starts with.</summary>
static class SampleProject
{
    public const string Face = "SampleFace", ExpressiveFace = "ExpressiveFace", Hair = "SampleHair";
    public const string Doll = "Assets/Models/SampleDoll";

    /// <summary>Copies the samples into a project that hasn't had them. Nothing that is there is replaced.</summary>
    public static void Fill(ToolOptions options)
    {
        if (File.Exists(FaceProject.MeshFile(options.Project, Face)))
            return;
        foreach (var sample in Directory.EnumerateFiles(options.Samples, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(options.Project, Path.GetRelativePath(options.Samples, sample));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (!File.Exists(copy))
                File.Copy(sample, copy);
        }
    }
}
