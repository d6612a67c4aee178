namespace Lounge.Platform;

/// <summary>Takes one value of up to four numbers from where it is, when the tween starts, to a target.</summary>
public sealed class ValueTween(SceneObject owner, Func<Vector4> read, Action<Vector4> write, Vector4 target, float seconds)
    : Tween(owner)
{
    Vector4 start;
    Vector4 end;
    Ease ease = Ease.OutQuad;
    bool isRelative;

    protected override float Length => seconds;

    public ValueTween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>The target is an amount to add to the starting value.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    protected override void Begin()
    {
        start = read();
        end = isRelative ? start + target : target;
    }

    protected override void Show(float time, int loop)
    {
        var t = time >= seconds ? 1 : time / seconds;
        var progress = LoopKind switch
        {
            LoopKind.Yoyo when loop % 2 == 1 => ease.At(1 - t),
            LoopKind.Incremental => loop + ease.At(t),
            _ => ease.At(t),
        };
        write(progress == 1 ? end : start + (end - start) * progress);
    }
}
