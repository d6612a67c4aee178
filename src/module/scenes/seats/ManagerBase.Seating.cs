using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

// From a seat list to dressed avatars.
public abstract partial class ManagerBase
{
    const string HeadBone = "Bip001 Head";

    public virtual bool CanSetSeatInfo() => true;

    public virtual void OnBeginPutOnCloth() { }

    public virtual void OnEndPutOnCloth() { }

    /// <param name="json">A <see cref="SetUserInfoArg"/>.</param>
    [HostCommand]
    public virtual void SetSeatInfo(string json)
    {
        Log.Info($"#ManagerBase# setUserInfo: {json}");
        if (CanSetSeatInfo())
            SetSeatInfoInline(Json.Read<SetUserInfoArg>(json));
    }

    /// <summary>Applies the items in order. One for a seat that does not exist is logged and skipped.</summary>
    public virtual void SetSeatInfoInline(SetUserInfoArg arg)
    {
        foreach (var item in arg.list ?? [])
        {
            if (!IsSound(item))
                Log.Error($"SetSeatInfoInline no such seat: {Json.Write(item)}");
            else if (SeatsInTurns)
                Queue(item);
            else
                Seat(item);
        }
        SeatWaiting();
        KeepTurns();
    }

    /// <summary>Whether an item names a seat that exists.</summary>
    public static bool IsSound(SetUserInfoArgItem? item) => item is { seatId: >= 0 and < Seats.Count };

    /// <summary>Who an item seats; none unless it has a user id above 0 and says who he is. Any other item empties its seat.</summary>
    public static RoomUserInfo? SeatedUser(SetUserInfoArgItem? item) => item is { userId: > 0, userInfo: { } user } ? user : null;

    /// <summary>Clears the item's seat, puts its user's avatar there and starts to dress it.</summary>
    /// <returns>The avatar's root; null for an empty seat, or when the body cannot be built.</returns>
    /// <remarks>In a scene that seats in turns, the seat keeps what it shows until the new avatar is whole.</remarks>
    public SceneObject? CreateModel(SetUserInfoArgItem item)
    {
        var waits = WaitsInTheWings(item);
        if (SeatsInTurns)
            Withdraw(item);
        if (!waits)
            ClearSeat(item.seatId);
        if (SeatedUser(item) is not { gender: var gender } || (Recall(item) ?? Build(item.userId, gender)) is not { } human)
        {
            if (waits)
                ClearSeat(item.seatId);
            return null;
        }

        var model = human.GetRootObject();
        if (waits)
        {
            Stage(item, model);
        }
        else
        {
            model.SetParent(positionObjects[item.seatId]);
            model.LocalPosition = Vector3.Zero;
        }
        Dress(model, BodyKit.Of(gender), item.characterInfo);
        return model;
    }

    /// <summary>Gives a body its textures once they are in the cache.</summary>
    /// <param name="name">The user id.</param>
    public void CreateModelCheckResourceCallback(string? name, Dictionary<string, VyModelData> files)
    {
        Log.Info($"vexo --- CreateModelCheckResourceCallback name: {name}");
        var userId = Numbers.Parse<int>(name);
        curGameObjectPool.GetValueOrDefault(userId)?.GetHumanGolvin().ReplaceSelfMaterial(this, files);
        OnBodyTextured(userId);
    }

    /// <summary>Dresses an avatar, and sends "onPutClothFinish" once every step has called back, well or badly.</summary>
    public void PutOnClothList(SceneObject? model, List<PutOnClothItem> items)
    {
        var dressing = NextDressing(model);
        Dressing.Run(model, items, done => Log.Info($"vexo --- onDressModelComplete: {done}"), _ =>
        {
            OnEndPutOnCloth();
            Dressing.Announce();
            OnDressed(model, dressing);
        });
    }

    void Seat(SetUserInfoArgItem item)
    {
        if (SeatedUser(item) is not null && AlreadySeated(item) is { } seated)
        {
            Log.Info($"vexo --- ManagerBase SetSeatInfoInline repeat userId: {item.userId}");
            if (SeatsInTurns)
                Withdraw(item);
            OnCreateModel(item, seated);
            return;
        }

        var model = CreateModel(item);
        if (SeatedUser(item) is not null)
            curUserInfoMap[item.userId] = item;
        OnCreateModel(item, model);
    }

    SceneObject? AlreadySeated(SetUserInfoArgItem item) =>
        curUserInfoMap.GetValueOrDefault(item.userId) is { characterInfo: not null } stored
        && (stored.seatId, stored.characterInfo) == (item.seatId, item.characterInfo)
        && FittingAvatar(item)?.GetRootObject() is { Active: true } model
            ? model
            : null;

    // The user's avatar, unless it has the other gender's body.
    VyHuman? FittingAvatar(SetUserInfoArgItem item) =>
        curGameObjectPool.GetValueOrDefault(item.userId) is { } human
        && human.GetHumanGolvin().name == BodyKit.Of(item.userInfo!.gender).Name
            ? human
            : null;

    void ClearSeat(int seatId)
    {
        foreach (var (userId, _) in curUserInfoMap.Where(entry => entry.Value.seatId == seatId))
        {
            if (isCacaheUserObject)
                curGameObjectPool.GetValueOrDefault(userId)?.GetRootObject().Active = false;
            else
                DestroyAvatar(userId);
        }
    }

    VyHuman? Recall(SetUserInfoArgItem item)
    {
        if (!isCacaheUserObject || FittingAvatar(item) is not { } human)
            return null;
        Log.Info("vexolog --- ManagerBase cache user object");
        human.GetRootObject().Active = true;
        return modelClothMap[item.userId].human = human;
    }

    VyHuman? Build(int userId, int gender)
    {
        DestroyAvatar(userId);
        var (body, cache) = (BodyKit.Of(gender).Name, StartManager.modelDataDict);
        var folder = StartManager.KitFolder(body);
        if (VyHuman.BuildHuman(this, folder, body, VyDesc.DefaultName, ModelTextures.Placeholder(), cache) is not { } human)
        {
            Log.Error("vexo BuildHuman fail");
            return null;
        }

        var model = human.GetRootObject().Named($"{userId}");
        curGameObjectPool[userId] = human;
        if (VyDesc.FromCache(cache, body) is { } description)
        {
            awaitingBodyTextures.Add(userId);
            ModelTextures.Request(description, folder, body, model.Name, CreateModelCheckResourceCallback, () => OnBodyTextured(userId));
        }
        human.LoadAnimation(cache);

        var handle = human.GetHumanGolvin().golvinHandle;
        faceControllerMap[model.Name] = model.Add(new FaceController
        {
            gender = gender,
            vyHuman = human,
            vyAnimation = human.GetAnimation(),
            golvinHandle = handle,
            headSkeletonHandle = VyGolvin.gvFindSkeletonIndex(handle, HeadBone),
        });
        modelClothMap[userId] = model.Add(new ModelCloth { human = human, userId = userId, gender = gender });
        modelClothMap[userId].modelClothEvent += OnModelClothEvent;
        return human;
    }

    void Dress(SceneObject model, BodyKit body, string? characterInfo)
    {
        try
        {
            var outfit = string.IsNullOrEmpty(characterInfo) ? new() : Json.Read<CharacterInfo>(characterInfo);
            List<PutOnClothItem> steps = [new(VyAssetType.cloth, body.DefaultSuit), new(VyAssetType.hair, body.DefaultHair)];
            if (!string.IsNullOrEmpty(outfit.hair))
                steps.Add(new(VyAssetType.hair, outfit.hair));
            if (!string.IsNullOrEmpty(outfit.foreground))
                steps.Add(new(VyAssetType.foreground, outfit.foreground));
            OnBeginPutOnCloth();
            PutOnClothList(model, steps);
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
            Log.Error($"createModel wrong character info: {characterInfo}");

            // No step will call back, so it is as whole as it will be.
            OnDressed(model, NextDressing(model));
        }
    }

    void DestroyAvatar(int userId)
    {
        if (!curGameObjectPool.Remove(userId, out var human))
            return;
        faceControllerMap.Remove($"{userId}");
        modelClothMap.Remove(userId);
        human.OnDisable();
        human.GetRootObject().Destroy();
    }
}
