using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>
/// A body or a garment loaded into the avatar library, and the scene objects that show it. It owns the native model and its
/// companions; whoever owns it calls <see cref="OnDisable"/> and then destroys <see cref="rootObject"/>.
/// </summary>
public sealed partial class VyGolvin
{
    const string CottonType = "cotton";

    static readonly (string Property, float Value)[] Cotton =
        [("Glossiness", 0), ("_DividSharpness", 3.34f), ("_DividLineSpec", 1), ("_AOWeight", 0.506f)];

    public readonly string name;

    /// <summary>The folder of the model's files, ending in a slash.</summary>
    public readonly string dir;

    /// <summary>-1 once released.</summary>
    public int golvinHandle;
    public readonly SceneObject rootObject;
    public readonly VyDesc descObject;
    public readonly List<VyMesh> meshList = [];
    public readonly Vector3 scaleFactor = new(0.01f);
    public readonly float lineScale;
    public readonly VyLineament vyLineament;
    public readonly VyAnimation vyAnimation = new();
    public readonly VyAttach vyAttach = new();
    public readonly VyTexturePatch vyTexturePatch = new();

    /// <summary>The model was reshaped: the next frame copies its meshes again.</summary>
    public bool golvinQumanMeshFreshFlag;

    VyGolvin(string dir, string name, int handle, VyDesc desc)
    {
        (this.dir, this.name, golvinHandle, descObject) = (dir, name, handle, desc);
        lineScale = scaleFactor.X / (float)desc.scale[0];
        vyLineament = new VyLineament(this);
        vyAnimation.golvinHandle = handle;
        rootObject = new SceneObject(name).With(new NativeOwner(OnDisable)).AddToScene();
    }

    string TextureFolder => dir + name + "\\";

    /// <summary>The frame's step; the pump calls it for bodies.</summary>
    public void UpdateGolvin()
    {
        if (golvinQumanMeshFreshFlag)
        {
            golvinQumanMeshFreshFlag = false;
            foreach (var mesh in meshList)
                mesh.Update(golvinHandle);
        }

        vyAnimation.Update(Clock.RealDeltaTime);

        // A listener of the animation may have released the model.
        if (golvinHandle >= 0)
            vyAttach.UpdateAttach(golvinHandle);
    }

    /// <summary>Places the root as the description says.</summary>
    public void UpdateBase()
    {
        rootObject.LocalPosition = Vector3.Zero;
        rootObject.LocalEuler = Triple(descObject.rotation);
        rootObject.LocalScale = Triple(descObject.scale);

        static Vector3 Triple(IReadOnlyList<double> numbers) => new((float)numbers[0], (float)numbers[1], (float)numbers[2]);
    }

    public void AdjustShader()
    {
        if (descObject.matType != CottonType)
            return;
        foreach (var mesh in meshList)
        {
            foreach (var (property, value) in Cotton)
                mesh.meshMaterial?.SetFloat(property, value);
        }
    }

    /// <summary>Gives each mesh the material of its description, with the textures that <paramref name="dict"/> holds.</summary>
    public void ReplaceSelfMaterial(Component behaviour, Dictionary<string, VyModelData>? dict)
    {
        foreach (var mesh in meshList)
        {
            if (!mesh.meshNode.IsDestroyed && descObject.GetMesh(mesh.name) is { } descMesh)
                mesh.meshMaterial = VyShadersConfig.GetInstance().CreateMaterial(behaviour, descMesh, TextureFolder, dict);
        }
    }

    public int GetMeshHandle(string meshName) => FindMesh(meshName)?.meshHandle ?? -1;

    public void ChangePatch(string patchName, Texture changeTexture) =>
        vyTexturePatch.ChangePatch(this, patchName, changeTexture);

    /// <summary>Releases everything native. A second call does nothing.</summary>
    public void OnDisable()
    {
        if (golvinHandle < 0)
            return;
        VyGolvinMgr.instance().RemoveGolvin(this);
        vyLineament.OnDisable();
        vyAnimation.OnDisable();
        gvUnloadGolvin(golvinHandle);
        golvinHandle = vyAnimation.golvinHandle = -1;
    }

    internal VyMesh? FindMesh(string meshName) => meshList.Find(mesh => mesh.meshObject.Name == meshName);

    /// <summary>Undoes a build that failed further on.</summary>
    internal void Discard()
    {
        OnDisable();
        rootObject.Destroy();
    }
}
