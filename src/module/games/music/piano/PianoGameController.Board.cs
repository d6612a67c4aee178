/*
 * Moves the game's clock forward by a fixed amount per physics step and turns queued notes into
 * tiles when their time comes. Tiles report back through callbacks, which tell the server what
 * happened and drop a tile from the list once its move ends. Only a player's board reports; a
 * watcher's runs the same timeline silently.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

// The timeline, and the tiles that it puts on the board.
public sealed partial class PianoGameController
{
    public required Template commonTileObject, longTileObject;

    /// <summary>The tiles play themselves.</summary>
    public bool autoPlay;

    /// <summary>The tiles on the board, oldest first.</summary>
    readonly List<TileController> tileList = [];

    /// <summary>The tiles still to come.</summary>
    Queue<PianoTileData> pianoTileList = [];

    /// <summary>Milliseconds for a tile height.</summary>
    float speed;

    bool isGameStart;

    /// <summary>The game's timeline, in milliseconds.</summary>
    public int currentFrame { get; private set; }

    protected override void OnStart()
    {
        var camera = Camera.Main!;
        var view = new Vector2(camera.Aspect, 1) * 2 * camera.OrthographicSize;
        var picture = Object.Require<SpriteRenderer>().Bounds.Size;
        Log.Info("contentWidth = " + picture.X);
        Log.Info("contentHeight = " + picture.Y);
        // The height is fitted to the view, but the width only when the view is at least as tall
        // as it is wide. A 5 by 10 view and a 4 by 8 picture give 1.25 for both; in a wide view X
        // keeps its scale.
        Object.LocalScale *= new Vector3(view.Y >= view.X ? view.X / picture.X : 1, view.Y / picture.Y, 1);
        Object.Position = camera.Object.Position with { Z = Object.Position.Z };
    }

    protected override void OnPhysicsStep()
    {
        if (!isGameStart)
            return;
        // Tiles come before touches, so that a touch can find a tile spawned in the same step, and
        // the clock moves last, so that both see the same time.
        SpawnDueTiles();
        ReplayDueTouches();
        currentFrame += TileController.StepMilliseconds;
    }

    void SpawnDueTiles()
    {
        while (pianoTileList.TryPeek(out var next) && currentFrame >= Math.Min(next.startFrame, next.endFrame))
        {
            pianoTileList.Dequeue();
            // A game joined midway starts with a late clock. At 5000, a note from 1000 to 3000 is
            // dropped, and one from 4000 to 6000 gets a tile that is already 1000 into its move.
            if (currentFrame < next.endFrame)
                Spawn(next, offset: currentFrame - next.startFrame);
        }
    }

    void Spawn(PianoTileData data, int offset)
    {
        var tile = (data.type == TileType.Long ? longTileObject : commonTileObject).Instantiate<TileController>(Object);
        var top = TileController.BoardEdge + data.length * TileController.unitHeight;
        // Lanes are centred on the board: with four columns, lineNum 0 lands at x = -2.
        tile.Object.Placed(data.lineNum - MusicLoader.Columns / 2, top);
        tile.Object.LocalScale = new(1, data.length, 1);
        (tile.autoPlay, tile.currentFrame) = (autoPlay, offset);
        (tile.moveEndCallback, tile.addScoreCallback, tile.dismissCallback) = (OnTileMoveEnd, OnAddScore, OnDismiss);
        tile.SetPianoData(data);
        tile.SetSpeed(speed);
        tileList.Add(tile);
    }

    void OnAddScore(TileController tile, int score)
    {
        Report(TileResult.Scored, tile, score);
        AnnounceCombo();
    }

    void OnDismiss(TileController tile)
    {
        Log.Info("onDismiss: " + tile.GetPianoData().id);
        Report(TileResult.Missed, tile);
    }

    void OnClickError(TileController tile)
    {
        Log.Warning("onClickError: " + tile.GetPianoData().id);
        Report(TileResult.OutOfOrder, tile);
    }

    void OnTileMoveEnd(TileController tile)
    {
        tileList.Remove(tile);
        if (tile.GetPianoData().isLast && isPlayer)
            gameDelegate?.SendGameFinish();
    }

    void Report(int result, TileController tile, int score = 0)
    {
        if (isPlayer)
            gameDelegate?.SendGameInfo(result, currentFrame, tile.GetPianoData().id, score);
    }
}
