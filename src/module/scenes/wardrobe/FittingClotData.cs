namespace Lounge.Scenes;

/// <summary>How garments fit a body, by garment name.</summary>
public sealed class FittingClotData
{
    public Dictionary<string, FittingClotDataItem> fittingClotDict = [];
}

/// <summary>A garment's texture, and the masks that hide the body under it.</summary>
public sealed class FittingClotDataItem
{
    public string? clothName;
    public string? clothTexName;
    public string? bodyMaskTexName;
    public string? legMaskTexName;
}
