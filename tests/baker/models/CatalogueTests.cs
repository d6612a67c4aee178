/*
 * Walks the baked catalogue and opens the archive behind each garment, to check that its
 * description, mesh, cloth data and textures are present and agree with one another.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Lounge.Baker.Models;
using SharpGLTF.Schema2;

namespace Lounge.Tests.Models;

public class CatalogueTests
{
    [Fact]
    public void Each_garment_in_the_served_catalogue_is_whole_in_the_archive_that_it_names()
    {
        using var list = new BinaryReader(File.OpenRead(Baked.File("server/VyAsset.cfg")));
        // Tuple elements are evaluated left to right, so the version is read before the count; the
        // reads in the loop rely on the same order.
        Assert.Equal((Catalogue.Version, 30), (list.ReadInt32(), list.ReadInt32()));

        while (list.BaseStream.Position < list.BaseStream.Length)
        {
            var (name, type, _, _, zipName, isDownloaded) =
                (list.ReadString(), list.ReadInt32(), list.ReadInt32(), list.ReadInt32(), list.ReadString(), list.ReadBoolean());
            Assert.False(isDownloaded);
            // Foregrounds are skipped before any archive is opened.
            if (type == (int)AssetType.Foreground)
                continue;

            using var zip = ZipFile.OpenRead(Baked.File($"server/Vy/{zipName}"));
            var described = JsonNode.Parse(Read($"{name}Final.DESC"))!["meshs"]![0]!;
            var mesh = ModelRoot.ParseGLB(Read($"{name}.GOL")).LogicalMeshes.Single();
            Assert.Equal(mesh.Name, (string?)described["name"]);
            // The COF file needs one freedom entry for each vertex of the mesh.
            Assert.Equal(
                mesh.Primitives[0].GetVertexAccessor("POSITION").Count,
                JsonNode.Parse(Read($"{name}.COF"))!["freedom"]!.AsArray().Count);
            Assert.NotEmpty(Read($"{name}/{described["textureName"]}"));
            Assert.NotEmpty(Read($"{name}/{name}_LightMap.jpg"));

            // A missing entry makes GetEntry return null, so Open throws and the test fails.
            byte[] Read(string file)
            {
                var bytes = new MemoryStream();
                using var entry = zip.GetEntry($"{name}/{file}")!.Open();
                entry.CopyTo(bytes);
                return bytes.ToArray();
            }
        }
    }
}
