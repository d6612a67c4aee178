namespace Lounge.Games.Table;

/// <summary>A table game's request that has no "data" member.</summary>
public class GameRequest(string gameType)
{
    public string gameType = gameType;
}

/// <summary>A table game's request with a payload, which may be null.</summary>
public class GameRequest<T>(string gameType, T data) : GameRequest(gameType)
{
    public T data = data;
}
