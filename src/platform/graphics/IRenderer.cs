namespace Lounge.Platform;

/// <summary>What the platform asks of a backend that can draw.</summary>
public interface IRenderer
{
    /// <summary>Draws the frame.</summary>
    void Render();

    /// <summary>Brings a camera's target up to date, even if the camera is disabled.</summary>
    void Render(Camera camera, RenderTexture target);

    /// <summary>Copies a target as RGBA with straight alpha, top row first.</summary>
    void ReadBack(RenderTexture target, Span<byte> pixels);

    /// <summary>
    /// Makes the GPU's copies of the meshes and textures below an object that is not on show yet, so that the frame that
    /// first shows it has only to draw it.
    /// </summary>
    void Prepare(SceneObject root);
}
