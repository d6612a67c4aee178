using Lounge.Scenes;

namespace Lounge.Games.Table;

/// <summary>
/// The avatars of a table game, which its own seat views seat from the server's table; the host's seat list is ignored.
/// Face commands act on seated players, and head pose and distance only while <see cref="ManagerBase.canChangeEuler"/>.
/// </summary>
public abstract class TableSeatManager : ManagerBase
{
    public override void OnManagerStart() { }

    public override void OnManagerDisable() { }

    public override void ChangeBlendShape(string arg) => Run(FaceCommand.ChangeBlendShape, arg);

    public override void ChangeEuler(string arg)
    {
        if (canChangeEuler)
            Run(FaceCommand.ChangeEuler, arg);
    }

    public override void ChangeDistance(string arg)
    {
        if (canChangeEuler)
            Run(FaceCommand.ChangeDistance, arg);
    }

    public override void ChangeEyeEuler(string arg) => Run(FaceCommand.ChangeEyeEuler, arg);

    public override void SetSeatInfo(string json) { }
}
