using System.Diagnostics;
using System.Text;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Engine;

/// <summary>Small services of the model engine.</summary>
public static class VyUtil
{
    /// <summary>Every line of a file, each ended by "\n". A failure goes to the console and ends the text there.</summary>
    public static string LoadText(string path)
    {
        var text = new StringBuilder();
        try
        {
            foreach (var line in File.ReadLines(path))
                text.Append(line).Append('\n');
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Standard output may be the host's pipe.
            Console.Error.WriteLine("[VyUtil] The file could not be read:");
            Console.Error.WriteLine(failure.Message);
        }
        return text.ToString();
    }

    public static void SaveText(string path, string content) => FileUtil.overWriteFile(path, content);

    /// <summary>Fetches files one by one and calls back with those that arrived, by name.</summary>
    public static IEnumerable<Wait> GetFileByWebRequest(
        List<string> names, List<string> paths, Action<Dictionary<string, byte[]>>? callback, Action<float>? progressCallback)
    {
        var files = new Dictionary<string, byte[]>();
        var count = names.Count == paths.Count ? names.Count : 0;
        for (var i = 0; i < count; i++)
        {
            var request = Web.Get(paths[i]);
            yield return request;
            if (request.Result is { } bytes)
            {
                Log.Info($"vexo GetFileByWebRequest success: {paths[i]}");
                files[names[i]] = bytes;
            }
            else
            {
                Log.Warning($"vexo GetFileByWebRequest path error: {paths[i]}");
            }
            progressCallback?.Invoke((i + 1f) / count);
        }
        callback?.Invoke(files);
    }

    public static SceneObject? findChildByName(SceneObject parent, string name) => TransformUtil.findChildByName(parent, name);

    public static T? findChildComponent<T>(SceneObject parent, string childName) where T : class =>
        TransformUtil.findChildComponent<T>(parent, childName);

    public static string GetFormatMaterialName(string renderName, string materialName) =>
        $"{renderName}@{materialName.Replace("(Instance)", "").Trim()}";

    /// <summary>Runs a program, without a shell, until it exits. It gets no input, and what it prints is thrown away.</summary>
    public static void ProcessCommand(string command, string argument)
    {
        using var child = Process.Start(new ProcessStartInfo(command, argument)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        })!;
        child.StandardInput.Close();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        child.WaitForExit();
    }

    /// <summary>Blends the direction from a triangle's centre to each corner into that corner's tangent.</summary>
    public static void RecomputeTangent(
        Vector3[] vertices, Vector4[] tangentsSmooth, bool[] tangentsSet, int index0, int index1, int index2)
    {
        var centre = (vertices[index0] + vertices[index1] + vertices[index2]) / 3;
        foreach (var corner in (ReadOnlySpan<int>)[index0, index1, index2])
        {
            var direction = Normalized(new(vertices[corner] - centre, 0));
            tangentsSmooth[corner] = tangentsSet[corner] ? Normalized(tangentsSmooth[corner] + direction) : direction;
            tangentsSet[corner] = true;
        }
    }

    static Vector4 Normalized(Vector4 vector) => vector == Vector4.Zero ? vector : Vector4.Normalize(vector);
}
