/*
 * Start-up runs loadBlendShapeRecord step by step; it waits for each gender's asset, and Read
 * turns the bytes into a name-to-record dictionary in that gender's slot of recordDatas. Find then
 * looks up that slot, and gives null while it is empty or when the name is unknown. A missing
 * asset or a damaged file is logged, and loading goes on with the next gender.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>Holds the expression records of both genders, which start-up loads from their bundle.</summary>
public sealed class BlendShapeRecordManager
{
    public const string ASSET_BUNDLE_NAME = "blendshaperecord";

    const string AssetFolder = "Assets/Resources/AssetBundles/BlendshapeRecord/";

    /// <summary>
    /// The position here is the index into recordDatas, so the order must match the 0 and 1 that
    /// Find uses.
    /// </summary>
    static readonly string[] AssetNames =
        [AssetFolder + "FemaleBlendShapeRecord.bytes", AssetFolder + "MaleBlendShapeRecord.bytes"];

    /// <summary>Female, then male; null where a set is not loaded.</summary>
    public readonly VxRecordData?[] recordDatas = new VxRecordData?[AssetNames.Length];

    public static BlendShapeRecordManager instance() => Runtime.Single<BlendShapeRecordManager>();

    /// <param name="gender">0 for female, anything else for male.</param>
    public VxRecordBean? Find(int gender, string name) => recordDatas[gender == 0 ? 0 : 1]?.dict.GetValueOrDefault(name);

    /// <summary>Of a damaged file, the records before the damage are kept.</summary>
    public IEnumerable<Wait> loadBlendShapeRecord()
    {
        foreach (var (gender, asset) in AssetNames.Index())
        {
            var request = AssetBundleManager.instance().loadAssetAsyncWithRequest(ASSET_BUNDLE_NAME, asset);
            if (request is not null)
                yield return request;
            if (request?.Result is { } bytes)
                Read(gender, bytes);
            else
                Log.Error($"loadBlendShapeRecord error: {asset}");
        }
    }

    void Read(int gender, byte[] file)
    {
        Log.Info($"loadBlendShapeRecord {AssetNames[gender]} length: {file.Length}");
        using var reader = new BinaryReader(new MemoryStream(file));
        try
        {
            var count = reader.ReadInt32();
            Log.Info($"loadBlendShapeRecord count: {count}");
            // Stored before the loop, so that a failure partway leaves the earlier records within
            // reach of Find. Loading again replaces the whole set.
            var set = recordDatas[gender] = new();
            for (var i = 0; i < count; i++)
            {
                var (name, record) = (reader.ReadString(), new VxRecordBean());
                Log.Info($"loadBlendShapeRecord _name: {name}");
                record.readBinary(reader);
                // Reached only once the record is read in full. A repeated name throws
                // ArgumentException, which ends the reading of this file.
                set.dict.Add(name, record);
            }
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or ArgumentException or FormatException)
        {
            Log.Error($"loadBlendShapeRecord error: {failure.Message}");
        }
    }
}
