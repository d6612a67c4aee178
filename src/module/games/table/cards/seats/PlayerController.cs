/*
 * Shows one seat and keeps the state behind it: card count, microphone, turn countdown and the end
 * of the speech bubble. PlayerBoardController calls the setters, and OnUpdate then runs the
 * countdown and the bubble frame by frame. When little time is left, it sends ShowTimeWarning up
 * to the board, which reacts only for the local seat.
 */
using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>One seat: the avatar's picture, name and card count, the turn ring, the microphone and the skip badge.</summary>
public sealed class PlayerController : Component
{
    public const string VacantName = "空位";

    const float WarningTime = 3, SpeakTime = 2, SkipTime = 1;

    public required UnoManager managerBase;
    public required Image foreground;
    public required SceneObject objAvatar;
    public required SceneObject objNickName;
    public required Text nickName;
    public required SceneObject objCardCount;
    public required Text textCardCount;
    public required Image countdown;
    public required SceneObject objSkipBg;
    public required SceneObject objSkip;
    public required Button btnMic;
    public required SceneObject objOn;
    public required SceneObject objOff;
    public required SceneObject objVoice;

    /// <summary>Lit by a single card, in the game that has it.</summary>
    public SceneObject? objUnoLight;

    /// <summary>On the local seat only; hears 1 for open and 0 for closed.</summary>
    public Action<int>? micCallback;

    bool isMicEnable;
    bool isMicOn = true;
    float countdownMax;
    float countdownTime;
    /// <summary>
    /// The remaining time below which the warning goes out; 0 once it has been sent.
    /// </summary>
    float countdownTipsTime;
    float showSpeakBubbleTime;

    public int cardCount { get; private set; }

    /// <param name="data">None for a vacant seat.</param>
    public void SetPlayerData(int seatId, PlayerData? data)
    {
        objNickName.Active = objCardCount.Active = data is not null;
        nickName.Value = data is null ? VacantName : data.nickName;
        // Seat is asked only when there is data, and its answer decides whether the avatar shows.
        objAvatar.Active = data is not null && managerBase.Seat(seatId, data);
    }

    public void SetCardCount(int count)
    {
        cardCount = Math.Max(count, 0);
        objUnoLight?.Active = count == 1;
        textCardCount.Value = $"{cardCount}";
    }

    public void SetCurrentStatus(bool isCurrent, float time)
    {
        countdown.Object.Active = isCurrent;
        countdown.FillAmount = 1;
        countdownTipsTime = WarningTime;
        // A seat that is not current gets 0, so OnUpdate returns before it divides by
        // countdownMax.
        countdownMax = countdownTime = isCurrent ? time : 0;
    }

    public void SetMicButtonEnable(bool enable)
    {
        btnMic.Interactable = isMicEnable = enable;
        ShowMicrophone();
    }

    public void OnUpdateMicState(bool isOn)
    {
        // An unchanged state stops here, so micCallback hears changes only.
        if (isOn == isMicOn)
            return;
        isMicOn = isOn;
        micCallback?.Invoke(isOn ? 1 : 0);
        ShowMicrophone();
    }

    public void OnClickMicrophone() => OnUpdateMicState(!isMicOn);

    public void ShowSkipAnimation()
    {
        objSkipBg.Active = true;
        Tween.KillAll(objSkip);
        new Sequence(objSkip.Scaled(1.5f)).Append(objSkip.TweenScale(0.9f, 0.2f)).Append(objSkip.TweenScale(1, 0.05f));
        // A hide left over from an earlier skip would cut this one short.
        CancelCalls(HideSkipIcon);
        After(SkipTime, HideSkipIcon);
    }

    public void HideSkipIcon() => objSkipBg.Active = false;

    public void PlaySpeakBubble() => showSpeakBubbleTime = Clock.Time + SpeakTime;

    public Image GetForeground() => foreground;

    protected override void OnUpdate()
    {
        objVoice.Active = Clock.Time < showSpeakBubbleTime;
        if (countdownTime <= 0)
            return;
        countdownTime = MathF.Max(countdownTime - Clock.DeltaTime, 0);
        countdown.FillAmount = countdownTime / countdownMax;
        if (countdownTime >= countdownTipsTime)
            return;
        // The time left never falls below 0, so a limit of 0 keeps the warning to one per turn: a
        // 10 s turn warns just under 3 s, a 2 s turn on its first frame.
        countdownTipsTime = 0;
        Object.SendMessageUp(nameof(PlayerBoardController.ShowTimeWarning), this);
    }

    /// <summary>
    /// An open microphone shows only on an enabled seat, a closed one on any seat.
    /// </summary>
    void ShowMicrophone() => (objOn.Active, objOff.Active) = (isMicOn && isMicEnable, !isMicOn);
}
