/*
 * Steps a frame index as time passes and puts that frame's sprite on the Image fetched in
 * OnCreate. OnUpdate does the timing; it, stop and rewind all change the index through Show.
 */
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Flips its object's image through a list of sprites.</summary>
public sealed class UGUISpriteAnimation : Component
{
    public float fps = 5;
    public List<Sprite> spriteFrames = [];
    public bool foward = true;
    public bool autoPlay;
    public bool loop;

    Image imageSource = null!;
    int mCurFrame;
    float mDelta;

    public bool isPlaying { get; private set; }

    public void play() => isPlaying = foward = true;

    public void pause() => isPlaying = false;

    public void playReverse() => foward = false;

    /// <summary>Goes back to the first frame; an animation that is playing goes on from there.</summary>
    public void stop() => Show(0);

    public void rewind()
    {
        Show(0);
        play();
    }

    protected override void OnCreate() => imageSource = Object.Require<Image>();

    protected override void OnStart()
    {
        if (autoPlay)
            play();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || spriteFrames.Count == 0 || (mDelta += Clock.DeltaTime) <= 1 / fps)
            return;
        mDelta = 0;
        var (next, count) = (mCurFrame + (foward ? 1 : -1), spriteFrames.Count);
        // Adding count keeps a backward step from going negative: from frame 0 of 4, (-1 + 4) % 4
        // gives 3. Without loop the index rests at the end it reached.
        Show(loop ? (next + count) % count : Math.Clamp(next, 0, count - 1));
    }

    void Show(int frame)
    {
        mCurFrame = frame;
        // An index outside the list or a null entry leaves the current sprite in place.
        imageSource.Sprite = spriteFrames.ElementAtOrDefault(frame) ?? imageSource.Sprite;
        imageSource.SetNativeSize();
    }
}
