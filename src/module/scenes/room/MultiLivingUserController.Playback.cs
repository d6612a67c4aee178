using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

// What a seat plays over time: its speaking bubble and its avatar's expressions.
public sealed partial class MultiLivingUserController
{
    public const string SpeakTrigger = "speak";

    /// <summary>In seconds. A bubble that is asked for sooner after the last one waits its turn.</summary>
    public const float BubbleTime = 2;

    static readonly Dictionary<string, double> BlankFace = StartManager.blendshapeNames.ToDictionary(name => name, _ => 0d);

    Animator speakBubbleAnimator;
    bool needPlaySpeakBubble;
    // So that the first bubble plays at once, however soon after start-up it is asked for.
    float lastPlaySpeakBubbleTime = float.NegativeInfinity;

    public PlayBlendShapeRecordInfo? playBlendShapeRecordInfo { get; private set; }

    /// <summary>The face of the avatar on this seat. One that leaves in the middle of an expression relaxes first.</summary>
    public FaceController? faceController
    {
        get;
        set
        {
            if (field != value && playBlendShapeRecordInfo is not null)
                finishBlendShapeRecord();
            field = value;
        }
    }

    public void playSpeakBubble() => speakBubbleAnimator.Object.Active = needPlaySpeakBubble = true;

    public void playBlendShapeRecord(string name)
    {
        if (currentUserInfoItem?.userInfo is not { } user)
            return;
        if (BlendShapeRecordManager.instance().Find(faceController?.gender ?? user.gender, name) is not { } record)
        {
            Log.Error($"playBlendShapeRecord name not exits: {name}");
            return;
        }

        if (playBlendShapeRecordInfo?.recordBean == record)
        {
            Log.Info($"playBlendShapeRecord same record: {name}");
            return;
        }

        if (playBlendShapeRecordInfo is not null)
            finishBlendShapeRecord();
        playBlendShapeRecordInfo = new(record);
    }

    /// <summary>Ends the expression, and leaves the face blank and the head straight.</summary>
    public void finishBlendShapeRecord()
    {
        Log.Info("playBlendShapeRecord need reset");
        playBlendShapeRecordInfo = null;
        if (faceController is not { IsDestroyed: false } face)
            return;
        face.changeBlendShape(BlankFace);
        face.changeEuler(0, 0, 0);
    }

    public void update()
    {
        UpdateBubble();
        if (playBlendShapeRecordInfo is { } playing)
            UpdateRecord(playing);
    }

    void UpdateBubble()
    {
        if (Clock.Time - lastPlaySpeakBubbleTime <= BubbleTime)
            return;
        if (!needPlaySpeakBubble)
        {
            speakBubbleAnimator.Object.Active = false;
            return;
        }
        speakBubbleAnimator.SetTrigger(SpeakTrigger);
        (needPlaySpeakBubble, lastPlaySpeakBubbleTime) = (false, Clock.Time);
    }

    void UpdateRecord(PlayBlendShapeRecordInfo playing)
    {
        var frames = playing.recordBean.frameBeanList;
        if (playing.recordBean.duration < playing.currentPlayTime || playing.currentPlayListIndex >= frames.Count)
            finishBlendShapeRecord();
        else if (frames[playing.currentPlayListIndex].time <= playing.currentPlayTime)
            Apply(frames[playing.currentPlayListIndex++]);
        playing.currentPlayTime += Clock.DeltaTime;
    }

    void Apply(VxRecordFrameBean frame)
    {
        if (frame.mode == VxRecordFrameBean.HeadPoseMode)
            faceController?.changeEuler((float)frame.pitch, (float)frame.yaw, (float)frame.roll);
        else if (frame.mode == VxRecordFrameBean.BlendShapeMode)
            faceController?.changeBlendShape(frame.blendshapeMap);
    }

    /// <summary>An expression under way.</summary>
    public sealed class PlayBlendShapeRecordInfo(VxRecordBean record)
    {
        public readonly VxRecordBean recordBean = record;
        public float currentPlayTime;
        public int currentPlayListIndex;
    }
}
