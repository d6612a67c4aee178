using System.Diagnostics.CodeAnalysis;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>One round seat of the chat room: its user's name and picture, and its marks.</summary>
public sealed partial class MultiLivingUserController
{
    // From the seat's foot.
    static readonly Vector2 BadgeOffset = new(46, 174);

    readonly SeatPoolManager seatPoolManager;
    SceneObject circleEmptyMask;
    SceneObject? muteIcon;
    SceneObject robotBg;
    bool isCharmBgActiveBeforeRobotEnable;

    // The seat shows its last name and picture while a new user's avatar is on its way.
    bool holdsLook;

    /// <summary>The seat starts empty, with no marks.</summary>
    public MultiLivingUserController(SeatPoolManager pool, SceneObject seat)
    {
        seatPoolManager = pool;
        setRootGameObject(seat);
        robotBg.Active = false;
        setUserInfo(null);
    }

    /// <summary>The seat's root object.</summary>
    public SceneObject nicknameGameObject { get; private set; }
    public Text nicknameText { get; private set; }

    /// <summary>The round picture behind the avatar.</summary>
    public SceneObject circleMask { get; private set; }
    public SceneObject charmBg { get; private set; }
    public Text charmText { get; private set; }
    public SetUserInfoArgItem? currentUserInfoItem { get; private set; }
    public int isGameAdmin { get; private set; }
    public int isPresenter { get; private set; }
    public bool isRobotBgEnabled { get; private set; }

    [MemberNotNull(nameof(nicknameGameObject), nameof(nicknameText), nameof(circleMask), nameof(circleEmptyMask))]
    [MemberNotNull(nameof(charmBg), nameof(charmText), nameof(robotBg), nameof(speakBubbleAnimator))]
    public void setRootGameObject(SceneObject seat)
    {
        nicknameGameObject = seat;
        nicknameText = seat.GetBelow<Text>()!;
        circleMask = Piece("Foreground");
        circleEmptyMask = Piece("Empty");
        charmBg = Piece("CharmBg");
        charmText = charmBg.GetBelow<Text>()!;
        muteIcon = TransformUtil.findChildByName(seat, "Mute");
        robotBg = Piece("RobotBg");
        speakBubbleAnimator = Piece("SpeakBubble").Require<Animator>();
    }

    /// <summary>Shows the item's user, or an empty seat if it seats nobody. One who is shown already keeps their name and marks.</summary>
    /// <param name="keepsLook">
    /// The seat goes on showing the name and picture that it has until <see cref="releaseLook"/>, while the new user's
    /// avatar is on its way; the marks and what the seat answers to change at once.
    /// </param>
    public void setUserInfo(SetUserInfoArgItem? item, bool keepsLook = false)
    {
        keepsLook &= item is not null;
        if (holdsLook && !keepsLook)
            releaseLook();
        holdsLook |= keepsLook;
        if (item is null || ManagerBase.SeatedUser(item) is not { } user)
        {
            removeUser();
            return;
        }

        if (user.userId <= 0 || user.userId != currentUserInfoItem?.userInfo?.userId)
        {
            removeUser();
            createUser(item);
        }
        isGameAdmin = item.isGameAdmin;
        checkGameAdmin();
    }

    public void createUser(SetUserInfoArgItem item)
    {
        (currentUserInfoItem, isGameAdmin, isPresenter) = (item, item.isGameAdmin, item.isPresenter);
        if (!holdsLook)
            ShowUser();
    }

    public void removeUser()
    {
        if (!holdsLook)
        {
            ShowAsTaken(false);
            circleMask.Require<Image>().Sprite = null;
        }
        muteIcon?.Active = false;
        speakBubbleAnimator.Object.Active = needPlaySpeakBubble = false;
        (currentUserInfoItem, isGameAdmin, isPresenter, faceController) = (null, 0, 0, null);
    }

    public void show()
    {
        nicknameGameObject.Active = true;
        checkGameAdmin();
    }

    public void hide() => nicknameGameObject.Active = false;

    /// <summary>Brings the room's badge here, if this seat shows the administrator.</summary>
    public void checkGameAdmin()
    {
        if (isGameAdmin != 1 || currentUserInfoItem?.userInfo is not { userId: > 0 } || !nicknameGameObject.Active)
            return;
        var place = nicknameText.Object.Parent!.LocalPosition.AsVector2() + BadgeOffset;
        seatPoolManager.showRoomAdmin(place.X, place.Y);
    }

    /// <summary>Does nothing unless that user sits here.</summary>
    public void setForeground(string userId, Texture picture)
    {
        if (currentUserInfoItem is { } item && $"{item.userId}" == userId)
        {
            releaseLook();
            circleMask.Require<Image>().Sprite = new(picture);
        }
    }

    /// <summary>Shows the seat's user, or its emptiness, after a <see cref="setUserInfo"/> that kept the seat's look.</summary>
    public void releaseLook()
    {
        if (!holdsLook)
            return;
        holdsLook = false;
        circleMask.Require<Image>().Sprite = null;
        if (currentUserInfoItem is null)
            ShowAsTaken(false);
        else
            ShowUser();
    }

    public void setSeatMute(bool isMute)
    {
        muteIcon?.Active = isMute;
        if (isMute)
            speakBubbleAnimator.Object.Active = false;
    }

    /// <summary>The robot mark hides the charm for as long as it is on.</summary>
    public void setRobotBgEnable(bool isEnabled)
    {
        if (isEnabled && !isRobotBgEnabled)
            isCharmBgActiveBeforeRobotEnable = charmBg.Active;
        if (isEnabled || isRobotBgEnabled)
            charmBg.Active = !isEnabled && isCharmBgActiveBeforeRobotEnable;
        robotBg.Active = isRobotBgEnabled = isEnabled;
    }

    /// <summary>Chooses the mark that the seat shows while it is empty.</summary>
    public void changeEmpty(bool isGold)
    {
        var isShown = circleEmptyMask.Active;
        circleEmptyMask.Active = false;
        circleEmptyMask = Piece(isGold ? "EmptyGold" : "Empty");
        circleEmptyMask.Active = isShown;
    }

    /// <summary>While the look is held, shows the name of whoever's avatar the seat's picture shows meanwhile.</summary>
    public void showHeldLook(SetUserInfoArgItem shown)
    {
        if (!holdsLook)
            return;
        circleMask.Require<Image>().Sprite = null;
        ShowUser(shown);
    }

    void ShowUser(SetUserInfoArgItem? shown = null)
    {
        ShowAsTaken(true);
        seatPoolManager.setNickname(nicknameText, (shown ?? currentUserInfoItem)?.userInfo?.nickname);
    }

    void ShowAsTaken(bool isTaken)
    {
        nicknameText.Object.Active = circleMask.Active = isTaken;
        circleEmptyMask.Active = !isTaken;
    }

    SceneObject Piece(string name) => TransformUtil.RequireChild(nicknameGameObject, name);
}
