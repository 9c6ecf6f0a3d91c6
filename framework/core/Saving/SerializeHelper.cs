using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Serialization;

namespace Quorvantis.Framework;

/// <summary>
/// Reads and writes whole objects as files. Writes are atomic. A failure is logged and gives false or null.
/// Encrypted JSON is Base64 text under the settings <c>saveKey</c> and <c>saveIv</c>.
/// </summary>
public static class SerializeHelper
{
    private static string SaveKey => Settings.Get("saveKey");

    private static string SaveIv => Settings.Get("saveIv");

    public static bool SerializeJson(string path, object? obj, bool encry) =>
        Write(path, obj, (stream, value) => stream.Write(Encoding.UTF8.GetBytes(Encode(value, encry))));

    public static T? DeserializeJson<T>(string path, bool encry)
        where T : class => Read(path, stream => DeserializeJson<T>(stream, encry));

    public static bool DeserializeJson<T>([NotNullWhen(true)] out T? data, string fileName, bool encry)
        where T : class
    {
        data = DeserializeJson<T>(fileName, encry);
        return data is not null;
    }

    /// <summary>Closes the stream.</summary>
    public static T? DeserializeJson<T>(Stream stream, bool encry)
        where T : class => Logged(() =>
        {
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd() is { Length: > 0 } text ? Decode<T>(text, encry) : null;
        });

    public static T? DeserializeJsonRelativePath<T>(string path, bool encry)
        where T : class =>
        Logged(() => FileManager.Instance.ReadSync(path) is { } bytes ? DeserializeJson<T>(new MemoryStream(bytes), encry) : null);

    public static bool SerializeBinary(string path, object? obj) => Write(path, obj, (stream, value) =>
    {
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false);
        new DataContractSerializer(value.GetType()).WriteObject(writer, value);
    });

    /// <summary>The caller names the class: a file never decides what is created.</summary>
    public static T? DeserializeBinary<T>(Stream stream)
        where T : class => Logged(() =>
        {
            using var reader = XmlDictionaryReader.CreateBinaryReader(stream, XmlDictionaryReaderQuotas.Max);
            return (T?)new DataContractSerializer(typeof(T)).ReadObject(reader);
        });

    public static T? DeserializeBinary<T>(string path)
        where T : class => Read(path, DeserializeBinary<T>);

    public static bool SerializeXML(string path, object? obj) =>
        Write(path, obj, (stream, value) => new XmlSerializer(value.GetType()).Serialize(stream, value));

    public static T? DeserializeXML<T>(string path)
        where T : class => Read(path, stream =>
        {
            using var reader = XmlReader.Create(stream);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        });

    /// <summary>Parses a file's text, and throws when it is not a <typeparamref name="T"/>.</summary>
    internal static T Decode<T>(string text, bool encry) =>
        JsonHelper.FromJson<T>(encry ? Encrypt.UnAesStr(text, SaveKey, SaveIv) : text)
        ?? throw new JsonException("The file holds no object.");

    /// <summary>The text of a file that holds the object.</summary>
    internal static string Encode(object obj, bool encry)
    {
        string json = JsonHelper.ToJson(obj);
        return encry ? Encrypt.AesStr(json, SaveKey, SaveIv) : json;
    }

    private static bool Write(string path, object? obj, Action<Stream, object> encode) =>
        obj is not null && !string.IsNullOrEmpty(path) && Logged(() =>
        {
            using var buffer = new MemoryStream();
            encode(buffer, obj);
            AtomicFile.Write(path, buffer.ToArray());
            return true;
        });

    private static T? Read<T>(string path, Func<Stream, T?> decode)
        where T : class => !File.Exists(path) ? null : Logged(() =>
        {
            using var stream = File.OpenRead(path);
            return decode(stream);
        });

    private static T? Logged<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception e)
        {
            Log.Error(e);
            return default;
        }
    }
}
