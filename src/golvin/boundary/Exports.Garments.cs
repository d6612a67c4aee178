/*
 * Ties cloths to garment models and collision bodies to body models, each under a handle of its
 * own. A cloth and a collision body are loaded separately, in either order, and
 * gvLinkClothesAndHuman then joins them. Unloading a cloth also unlinks it.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    /// <summary>
    /// Results of gvLinkClothesAndHuman, which answers yes or no in place of Done. The pause flag
    /// of a play is compared with False too.
    /// </summary>
    const int False = 0, True = 1;

    [UnmanagedCallersOnly]
    static int gvLoadClothes(int garment, byte* dir, byte* name)
    {
        try { return Handles.Add(new Cloth(ModelOf(garment), Content(dir, name))); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadClothesByBuffer(int garment, byte* buffer, int size, byte* name)
    {
        try { return Handles.Add(new Cloth(ModelOf(garment), Content(buffer, size))); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLinkClothesAndHuman(int cloth, int body, int collision)
    {
        try
        {
            var capsules = Handles.Get<CollisionBody>(collision);
            // Checked before Link, so a mismatched pair leaves the cloth's present link alone.
            Check.That(capsules.Body == ModelOf(body), "the collision body belongs to another model");
            Handles.Get<Cloth>(cloth).Link(capsules);
            return True;
        }
        catch (Exception e)
        {
            // Failed is called for its handling of the error; its return value is dropped, because
            // this call reports failure as False.
            Failed(e);
            return False;
        }
    }

    [UnmanagedCallersOnly]
    static int gvUnloadClothes(int cloth)
    {
        try
        {
            Handles.Remove<Cloth>(cloth).Unlink();
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadCollisions(int body, byte* dir, byte* name)
    {
        try { return Handles.Add(new CollisionBody(ModelOf(body), Content(dir, name))); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadCollisionsByBuffer(int body, byte* buffer, int size, byte* name)
    {
        try { return Handles.Add(new CollisionBody(ModelOf(body), Content(buffer, size))); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvUnloadCollisions(int collision)
    {
        try
        {
            // Only the handle goes here. Link was given the object itself, not its number.
            Handles.Remove<CollisionBody>(collision);
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }
}
