/*
 * Moves its steps itself, on the sequence's own time. Insert marks a tween as joined, so that
 * AdvanceAll passes it over, and Show seeks it by that time less its start. Between loops, EndLoop
 * finishes the steps and then rewinds them.
 */
namespace Lounge.Platform;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    readonly SceneObject owner = owner;
    readonly List<(float Start, Tween Tween)> steps = [];
    float length;

    protected override float Length => length;

    /// <summary>Plays the tween after all that came before.</summary>
    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new Sequence(owner).OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    protected override void EndLoop()
    {
        Show(float.PositiveInfinity, 0);
        RewindSteps();
    }

    protected override void Show(float time, int loop)
    {
        // The end arrives as infinity; the cap keeps it finite for a step that loops forever. A
        // step's callback may end the sequence, which stops the rest.
        for (var i = 0; i < steps.Count && !IsDone; i++)
            steps[i].Tween.Seek(MathF.Min(time, length + 1) - steps[i].Start);
    }

    Sequence Insert(float start, Tween tween)
    {
        tween.JoinSequence();
        steps.Add((start, tween));
        // The tween's length is read only here, so set its delay and loops before adding it.
        length = MathF.Max(length, start + tween.TotalLength);
        return this;
    }

    void RewindSteps() => steps.ForEach(static step => step.Tween.Rewind());
}
