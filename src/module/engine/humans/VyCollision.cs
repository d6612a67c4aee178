/*
 * Loads a body's collision shape from its ".CAF" file, out of the cache if there is one and
 * otherwise from the body's folder, and holds the native handle until OnDisable. Garments are
 * linked to the body with this handle.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The native shape of a body that its garments and hair stay out of.</summary>
public sealed class VyCollision
{
    public readonly string name;
    public readonly string dir;
    public readonly VyGolvin humanGolvinObject;

    /// <summary>-1 once released.</summary>
    public int collisionHandle;

    VyCollision(VyGolvin body, int handle) =>
        (name, dir, humanGolvinObject, collisionHandle) = (body.name, body.dir, body, handle);

    public static VyCollision? BuildCollision(VyGolvin humanGolvinObject, Dictionary<string, VyModelData>? dict)
    {
        var body = humanGolvinObject;
        var file = body.name + ".CAF";
        // Stays -1 when the cache lacks the file, so that case ends in the same failure branch as
        // a failed load.
        var handle = -1;
        if (dict is null)
            handle = VyGolvin.gvLoadCollisions(body.golvinHandle, body.dir, file);
        else if (dict.BytesOf(file) is { } bytes)
            handle = VyGolvin.gvLoadCollisionsByBuffer(body.golvinHandle, bytes, bytes.Length, file);
        else
            Log.Error($"Build Collision fail no path: {body.dir}{file}");

        // Zero is a valid handle; only negative values mean failure.
        if (handle >= 0)
            return new VyCollision(body, handle);
        Log.Error($"Collsion build collision failed --> {body.dir}{body.name}");
        return null;
    }

    public void OnDisable()
    {
        if (collisionHandle >= 0)
            VyGolvin.gvUnloadCollisions(collisionHandle);
        collisionHandle = -1;
    }
}
