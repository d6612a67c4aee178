using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

// Seating a full room in turns: a few avatars are put together in each frame, and each waits out of sight until it is whole.
public abstract partial class ManagerBase
{
    /// <summary>How many avatars are built or called back in one frame, and how many are brought onto their seats.</summary>
    public const int AvatarsAFrame = 1;

    const string WingsName = "Wings";

    // Below the floor, further than any camera sees.
    const float WingsDepth = -1000;

    readonly Queue<SetUserInfoArgItem> waitingItems = [];
    readonly List<Entrance> entrances = [];
    readonly HashSet<int> awaitingBodyTextures = [];
    readonly Dictionary<int, Texture> heldForegrounds = [];
    readonly HashSet<int> settling = [];
    readonly Dictionary<SceneObject, int> dressings = [];
    (long Frame, int Built, int Shown) turn = (-1, 0, 0);
    FrameTask? turns;
    SceneObject? wings;

    /// <summary>
    /// Whether this scene seats a list in turns, so that no frame builds more than <see cref="AvatarsAFrame"/> avatars,
    /// and keeps each seat as it was until its new avatar is built, dressed, textured and posed.
    /// </summary>
    protected virtual bool SeatsInTurns => false;

    /// <summary>Whether items of a seat list wait to be applied, or avatars to be shown.</summary>
    public bool IsSeating => waitingItems.Count > 0 || entrances.Count > 0 || settling.Count > 0;

    /// <summary>An avatar has just taken its seat, whole; the seat's earlier avatar is gone.</summary>
    protected virtual void OnAvatarShown(int seatId, SceneObject model) { }

    /// <summary>A frame after <see cref="OnAvatarShown"/>: the seat's picture now shows the user's avatar.</summary>
    protected virtual void OnSeatShowsAvatar(int seatId, int userId) { }

    /// <summary>
    /// Puts an item in the queue, in place of any waiting there for its seat or its user; an avatar that waited out of
    /// sight for the seat will not be shown.
    /// </summary>
    void Queue(SetUserInfoArgItem item)
    {
        Withdraw(item);
        var kept = waitingItems.Where(each => each.seatId != item.seatId && each.userId != item.userId).ToList();
        waitingItems.Clear();
        foreach (var each in kept.Append(item))
            waitingItems.Enqueue(each);
    }

    /// <summary>Whether an avatar is on its way to the item's seat: it waits in the queue, or out of sight.</summary>
    protected bool AvatarIsOnItsWay(SetUserInfoArgItem item) =>
        SeatedUser(item) is not null
        && (waitingItems.Any(each => (each.userId, each.seatId) == (item.userId, item.seatId))
            || entrances.Exists(each => (each.UserId, each.SeatId) == (item.userId, item.seatId)));

    /// <summary>Applies what is waiting, in order, until this frame's turn of building is used.</summary>
    void SeatWaiting()
    {
        while (waitingItems.TryPeek(out var item))
        {
            if (Builds(item) && !TakeTurn(ref turn.Built))
                return;
            Seat(waitingItems.Dequeue());
        }
    }

    bool Builds(SetUserInfoArgItem item) => SeatedUser(item) is not null && AlreadySeated(item) is null;

    bool TakeTurn(ref int used)
    {
        if (turn.Frame != Clock.Frame)
            turn = (Clock.Frame, 0, 0);
        if (used >= AvatarsAFrame)
            return false;
        used++;
        return true;
    }

    void KeepTurns()
    {
        if (IsSeating && turns is not { IsDone: false })
            turns = StartTask(Turns());
    }

    IEnumerable<Wait> Turns()
    {
        while (IsSeating)
        {
            yield return Wait.EndOfFrame;
            ShowWhole();
            SeatWaiting();
        }
    }

    /// <summary>Whether the item's avatar must wait out of sight: it is not already shown on its seat.</summary>
    bool WaitsInTheWings(SetUserInfoArgItem item)
    {
        if (!SeatsInTurns || SeatedUser(item) is null)
            return false;
        return FittingAvatar(item)?.GetRootObject() is not { Active: true } shown || shown.Parent != positionObjects[item.seatId];
    }

    /// <summary>Sends the avatar to wait out of sight until it is whole.</summary>
    void Stage(SetUserInfoArgItem item, SceneObject model)
    {
        entrances.Add(new(item.userId, item.seatId, model));
        wings ??= new SceneObject(WingsName).Placed(0, WingsDepth);
        wings.SetParent(Object);
        model.SetParent(wings);
        model.LocalPosition = Vector3.Zero;
    }

    /// <summary>An avatar that waited for this seat, or this user's, will not be shown: a later item has the seat.</summary>
    void Withdraw(SetUserInfoArgItem item)
    {
        foreach (var entrance in entrances.FindAll(each => each.SeatId == item.seatId || each.UserId == item.userId))
        {
            // The item seats this user again: a repeat keeps his entrance, and any other item stages him anew.
            if (entrance.UserId == item.userId && SeatedUser(item) is not null)
            {
                if (AlreadySeated(item) is null)
                    entrances.Remove(entrance);
                continue;
            }
            entrances.Remove(entrance);
            heldForegrounds.Remove(entrance.UserId);
            if (isCacaheUserObject)
                entrance.Model.Active = false;
            else
                DestroyAvatar(entrance.UserId);
        }
    }

    /// <summary>
    /// A foreground is worn with the outfit, so the seat of an avatar that waits out of sight shows it together with the
    /// avatar; any other is shown at once.
    /// </summary>
    void ShowForeground(string userId, Texture picture)
    {
        if (Numbers.TryParse(userId, out int id) && entrances.Exists(each => each.UserId == id))
            heldForegrounds[id] = picture;
        else
            SetForeground(userId, picture);
    }

    /// <summary>Numbers a model's dressing, so that the end of one that a later dressing has overtaken is not taken for the later one's.</summary>
    int NextDressing(SceneObject? model)
    {
        if (model is null)
            return 0;
        var number = dressings.GetValueOrDefault(model) + 1;
        dressings[model] = number;
        return number;
    }

    void OnDressed(SceneObject? model, int dressing)
    {
        if (model is null || dressings.GetValueOrDefault(model) != dressing)
            return;
        dressings.Remove(model);
        if (entrances.Find(each => each.Model == model) is { } entrance)
        {
            entrance.IsDressed = true;
            MayBeWhole(entrance);
        }
    }

    void OnBodyTextured(int userId)
    {
        if (awaitingBodyTextures.Remove(userId) && entrances.Find(each => each.UserId == userId) is { } entrance)
            MayBeWhole(entrance);
    }

    // Once the pump has stepped the body after this, it and its garments stand in the pose of their clip. Their meshes and
    // textures go to the GPU meanwhile, so that the frame that shows them has only to draw them.
    void MayBeWhole(Entrance entrance)
    {
        if (!entrance.IsDressed || awaitingBodyTextures.Contains(entrance.UserId))
            return;
        entrance.PosedAfterStep = VyGolvinMgr.instance().Steps;
        Runtime.Renderer?.Prepare(entrance.Model);
    }

    /// <summary>Brings onto their seats, in the order they came, the avatars that are whole; as many as a frame allows.</summary>
    void ShowWhole()
    {
        foreach (var entrance in entrances.ToArray())
        {
            if (entrance.Model.IsDestroyed)
                entrances.Remove(entrance);
            else if (entrance.PosedAfterStep < VyGolvinMgr.instance().Steps && TakeTurn(ref turn.Shown))
                Show(entrance);
        }
    }

    void Show(Entrance entrance)
    {
        entrances.Remove(entrance);
        var seat = positionObjects[entrance.SeatId];
        foreach (var (userId, human) in curGameObjectPool.ToArray())
        {
            if (human.GetRootObject() is var other && other != entrance.Model && other.Parent == seat)
            {
                if (isCacaheUserObject)
                    other.Active = false;
                else
                    DestroyAvatar(userId);
            }
        }
        entrance.Model.SetParent(seat);
        entrance.Model.LocalPosition = Vector3.Zero;
        OnAvatarShown(entrance.SeatId, entrance.Model);
        settling.Add(entrance.SeatId);
        StartTask(ShowAfterItsAvatar(entrance));
    }

    // The seat's picture of its avatar shows what was drawn a frame before, so its name and foreground wait as long.
    IEnumerable<Wait> ShowAfterItsAvatar(Entrance entrance)
    {
        yield return Wait.EndOfFrame;
        settling.Remove(entrance.SeatId);
        // A later item may have given the seat to someone else meanwhile.
        if (!entrance.Model.IsDestroyed && entrance.Model.Parent == positionObjects[entrance.SeatId])
            OnSeatShowsAvatar(entrance.SeatId, entrance.UserId);
        if (heldForegrounds.Remove(entrance.UserId, out var foreground))
            SetForeground($"{entrance.UserId}", foreground);
    }

    void ForgetTurns()
    {
        waitingItems.Clear();
        entrances.Clear();
        awaitingBodyTextures.Clear();
        heldForegrounds.Clear();
        settling.Clear();
        dressings.Clear();
        turns?.Stop();
        turns = null;
    }

    sealed class Entrance(int userId, int seatId, SceneObject model)
    {
        public int UserId => userId;
        public int SeatId => seatId;
        public SceneObject Model => model;
        public bool IsDressed { get; set; }

        /// <summary>The pump's count of steps once the avatar was dressed and textured.</summary>
        public long PosedAfterStep { get; set; } = long.MaxValue;
    }
}
