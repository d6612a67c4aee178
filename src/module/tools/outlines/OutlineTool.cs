using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>
/// Loads a model from its folder, runs outline authoring on it, and keeps it moving to show that the lines hold.
/// </summary>
/// <param name="folder">Named like the model.</param>
public sealed class OutlineTool(string folder, ToolStatus status) : Component
{
    const float SwayDegrees = 28, SwaySeconds = 9;

    Vector3 restEuler;
    int nextClip;

    /// <summary>None if it could not be loaded.</summary>
    public VyGolvin? Model { get; private set; }

    protected override void OnStart()
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var (dir, name) = (path + "/", Path.GetFileName(path));
        var descName = File.Exists(dir + name + VyDesc.DefaultName + VyDesc.Suffix)
            ? name + VyDesc.DefaultName : VyDesc.DefaultName;
        Model = VyGolvin.BuildGolvin(this, dir, name, descName, null, null);
        if (Model is null)
            return;

        Stand(Model);

        // Before the first frame bends the meshes: strokes are drawn on the bind pose.
        Author(Model);
        if (File.Exists($"{dir}{name}.GNIM"))
            Model.vyAnimation.LoadAnimation(dir, name, $"{name}.GNIM", null);
    }

    protected override void OnUpdate()
    {
        if (Model is null)
            return;
        Model.rootObject.LocalEuler = restEuler + Vector3.UnitY * SwayDegrees * float.SinPi(2 * Clock.Time / SwaySeconds);
        if (Model.vyAnimation is { clipList.Count: > 0 } player && !player.IsAnimationPlaying())
            player.PlayAnimationClip(player.clipList[nextClip++ % player.clipList.Count].name!);
    }

    // A body is in metres already, but a garment expects to hang under one.
    void Stand(VyGolvin model)
    {
        model.rootObject.LocalScale *= model.lineScale;
        restEuler = model.rootObject.LocalEuler;
    }

    void Author(VyGolvin model)
    {
        var (lines, file) = (model.vyLineament, model.name + VyLineament.Suffix);
        var wasCompiled = lines.vyMesh is not null;
        try
        {
            lines.loadOutlineForTool(model.dir, model.name, model.golvinHandle, null);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error(failure.Message);
            return;
        }

        if (wasCompiled)
            status.Show($"已载入 Loaded {file}\n删除后重新生成 Delete it to mesh the strokes again");
        else if (lines.outlineComputeList.Count == 0)
            status.Show("没有笔画 No strokes to mesh");
        else if (!File.Exists(model.dir + file))
            Log.Error($"{file} could not be saved");
        else
            status.Show($"已保存 Saved {file}\n{lines.outlineCollection.lines.Count} 笔画 strokes");
    }
}
