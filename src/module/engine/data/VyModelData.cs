using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>Called with the model file cache once a group of files is in it.</summary>
public delegate void VyModelDataDownloadCallback(string? arg, Dictionary<string, VyModelData> files);

/// <summary>How a cached file is held.</summary>
public static class VyModelDataType
{
    public const int binary = 0;
    public const int texture2d = 1;
    public const int max = 2;
}

/// <summary>One entry of the model file cache: a file's bytes, or its decoded picture.</summary>
public sealed class VyModelData
{
    public string name = "";
    public int dataType;
    public byte[]? fileData;
    public Texture? texture2d;

    /// <summary>1 for a file read at start-up.</summary>
    public int downloadState;
    public int downloadCallbackCount;
    public VyModelDataDownloadCallback downloadCallback = delegate { };

    /// <exception cref="InvalidDataException">A texture was asked for, and the bytes are not a picture.</exception>
    public static VyModelData Of(string name, int dataType, byte[] bytes) => dataType == VyModelDataType.binary
        ? new() { name = name, fileData = bytes }
        : new() { name = name, dataType = dataType, texture2d = Texture.Decode(bytes, name) };
}
