namespace Lounge.Servers;

// For a watcher, a bot on seat 0 plays the chart.
sealed partial class PianoTable
{
    const int FingerDown = 0, FingerUp = 1;
    const int TapLength = 80;
    const double MissChance = 0.04;

    /// <summary>Just inside a tile's lower edge, in the tile's own coordinates.</summary>
    const double TouchY = -1.7;

    /// <summary>Touches travel this many ms early, so that the watcher's own timeline decides when they sound.</summary>
    const int TouchLead = 300;

    void Perform()
    {
        if (chart == UnknownChart)
        {
            Send(UserQuit);
            End();
            return;
        }

        var touches = new List<FingerEvent>();
        foreach (var tile in chart.Tiles)
        {
            var isMissed = Chance(MissChance);
            var liftAt = tile.TouchAt + Math.Max(tile.HeldFor, TapLength);
            var result = new Result(isMissed ? Missed : Scored, liftAt, tile.Id, isMissed ? 0 : tile.Points);
            Meanwhile(liftAt / 1000.0, () => Count(result));
            if (isMissed || Mode != LiveMode)
                continue;

            var x = Math.Round(Between(0.35, 0.65), 2);
            touches.Add(new FingerEvent(tile.Id, FingerDown, tile.TouchAt, x));
            touches.Add(new FingerEvent(tile.Id, FingerUp, liftAt, x));
        }

        // The watcher needs the touches in order, and timers that are due together may fire in any: each sends the next.
        var unsent = new Queue<FingerEvent>(touches.OrderBy(touch => touch.Frame));
        foreach (var touch in touches)
            Meanwhile(Math.Max(0, touch.Frame - TouchLead) / 1000.0, () => Replay(unsent.Dequeue()));
        Next(chart.Length / 1000.0, Finish);
    }

    void Replay(FingerEvent touch) =>
        Send(Touch, new { pianoId = touch.Tile, eventType = touch.Type, frame = touch.Frame, x = touch.X, y = TouchY });

    sealed record FingerEvent(int Tile, int Type, int Frame, double X);
}
