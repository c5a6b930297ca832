using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>A copy of the shipped catalogue folder in a temporary folder, to be broken one thing at a time.</summary>
internal sealed class CatalogueFolder : IDisposable
{
    public CatalogueFolder()
    {
        Path = Directory.CreateTempSubdirectory("podyom-catalogue-").FullName;
        foreach (var file in Directory.GetFiles(Catalogue.DefaultFolder, "*.json"))
            File.Copy(file, System.IO.Path.Combine(Path, System.IO.Path.GetFileName(file)));
    }

    public string Path { get; }

    public string Read(string file) => File.ReadAllText(System.IO.Path.Combine(Path, file));

    public void Write(string file, string text) => File.WriteAllText(System.IO.Path.Combine(Path, file), text);

    public void Delete(string file) => File.Delete(System.IO.Path.Combine(Path, file));

    /// <summary>Sets one key of one entry of a list file to a JSON value.</summary>
    public void Set(string file, int entry, string key, string json)
    {
        var list = JsonNode.Parse(Read(file))!.AsArray();
        list[entry]![key] = JsonNode.Parse(json);
        Write(file, list.ToJsonString());
    }

    public Catalogue Load() => Catalogue.Load(Path);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
