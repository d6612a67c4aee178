namespace Lounge.Golvin;

/// <summary>Everything that takes part in a frame, and the order in which it does.</summary>
static class Stage
{
    // The frame call carries no time. Plays tell how long a frame is; between plays this is assumed.
    const float UsualFrameSeconds = 1f / 60;

    static readonly List<Model> Models = [];
    static readonly List<OutlineSet> Outlines = [];

    public static void Add(Model model) => Models.Add(model);

    public static void Add(OutlineSet outline) => Outlines.Add(outline);

    public static void Remove(Model model)
    {
        Models.Remove(model);
        model.Animator.Stop();
        foreach (var outline in Outlines.Where(outline => outline.Model == model))
            outline.ForgetBuffers();
    }

    public static void Remove(OutlineSet outline) => Outlines.Remove(outline);

    public static void StopPlaysOf(AnimationFile file)
    {
        foreach (var model in Models.Where(model => model.Animator.File == file))
            model.Animator.Stop();
    }

    /// <summary>Poses the bodies first, since garments take their bones from them.</summary>
    public static void Compute()
    {
        foreach (var model in Models)
            model.UpdatePose(UsualFrameSeconds);
        foreach (var model in Models)
            model.Deform();
    }

    /// <summary>Brings one model's vertex buffers up to date without waiting for the frame.</summary>
    public static void Show(Model model)
    {
        model.UpdatePose(0);
        model.Deform();
        WriteBuffers();
    }

    public static void WriteBuffers()
    {
        foreach (var model in Models)
        {
            foreach (var mesh in model.Meshes)
                mesh.WriteBuffer();
        }

        foreach (var outline in Outlines)
            outline.WriteBuffers();
    }

    public static void Clear()
    {
        Models.Clear();
        Outlines.Clear();
    }
}
