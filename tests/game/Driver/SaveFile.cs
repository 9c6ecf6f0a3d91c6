/*
 * Decrypts a save into four typed dictionaries and encrypts them back. Object records are JSON
 * texts inside Strings. Record parses one on demand and keeps it, With edits it, and Write turns
 * the kept records back into text before storing everything. Both directions take their key from
 * the shipped settings.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nightingale.Game.Tests.Driver;

/// <summary>A save file, read and written without any of the game's code, so that the stored format is under test too.</summary>
public sealed class SaveFile
{
    private const string RecordPrefix = "Quorvantis.App.";
    public const string FileInDataFolder = "Cache/-1037098187";

    /// <summary>
    /// Holds the parsed records until Write. They win over Strings: a text set there for a record
    /// that is already parsed is overwritten.
    /// </summary>
    private readonly Dictionary<string, JsonObject> m_records = [];

    public Dictionary<string, string?> Strings { get; private init; } = [];

    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, bool> Bools { get; private init; } = [];

    public JsonObject Core => Record("CoreData");

    public static SaveFile Read(string dataFolder)
    {
        using var cipher = Cipher();
        var stored = Convert.FromBase64String(File.ReadAllText(Path.Combine(dataFolder, FileInDataFolder)));
        var lists = JsonNode.Parse(cipher.DecryptCbc(stored, cipher.IV))!;
        return new SaveFile
        {
            Strings = Items<string?>("StringData"),
            Ints = Items<int>("IntData"),
            Floats = Items<float>("FloatData"),
            Bools = Items<bool>("BoolData"),
        };

        // Each list is an array of Key and Value objects, and a duplicate key throws.
        Dictionary<string, T> Items<T>(string list) => new(lists[list].Deserialize<KeyValuePair<string, T>[]>()!);
    }

    /// <summary>An object record by its class name, empty if the save has none. Changes to it are written.</summary>
    public JsonObject Record(string name)
    {
        var key = RecordPrefix + name;
        if (!m_records.TryGetValue(key, out var record))
        {
            m_records[key] = record = JsonNode.Parse(Strings.GetValueOrDefault(key) ?? "{}")!.AsObject();
        }

        return record;
    }

    /// <summary>Sets the fields of an anonymous object in a record.</summary>
    public SaveFile With(object fields, string record = "CoreData")
    {
        // Each field is replaced whole, so a nested object is not merged with the old one; fields
        // that are not named stay.
        foreach (var (name, value) in JsonSerializer.SerializeToNode(fields)!.AsObject())
        {
            // A node can have only one parent, so it must be cloned before it joins the record.
            Record(record)[name] = value?.DeepClone();
        }

        return this;
    }

    public void Write(string dataFolder)
    {
        foreach (var (key, record) in m_records)
        {
            Strings[key] = record.ToJsonString();
        }

        // ToList makes each dictionary an array of pairs, the form Read expects; a dictionary
        // itself would become a JSON object.
        var json = JsonSerializer.SerializeToUtf8Bytes(
            new { StringData = Strings.ToList(), IntData = Ints.ToList(), FloatData = Floats.ToList(), BoolData = Bools.ToList() });
        using var cipher = Cipher();
        var path = Path.Combine(dataFolder, FileInDataFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Convert.ToBase64String(cipher.EncryptCbc(json, cipher.IV)));
    }

    private static Aes Cipher()
    {
        var settings = JsonNode.Parse(File.ReadAllText(Sources.PathOf("settings.json")))!;
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (Derive("saveKey"), Derive("saveIv"));
        return cipher;

        // Sixteen Base64 characters give 16 bytes, which fits an AES-128 key and the one-block IV.
        // A setting under 10 bytes encodes to 12 characters or fewer, and the slice throws.
        byte[] Derive(string setting) =>
            Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes((string)settings[setting]!))[..16].ToUpperInvariant());
    }
}
