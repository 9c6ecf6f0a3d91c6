using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvantis.Framework;

/// <summary>
/// The content of the save file. The names and the order of the fields are the file format.
/// Each list is a key space of its own, in order of first write.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class FilePrefsSaveFileModel : IJsonOnDeserialized
{
    public List<Item<string?>> StringData = [];
    public List<Item<int>> IntData = [];
    public List<Item<float>> FloatData = [];
    public List<Item<bool>> BoolData = [];

    public bool HasKey(string key) => Has<string?>(key) || Has<int>(key) || Has<float>(key) || Has<bool>(key);

    public bool Has<T>(string key) => IndexOf<T>(key) >= 0;

    public T GetValueFromKey<T>(string key, T defaultValue) =>
        IndexOf<T>(key) is >= 0 and var index ? Items<T>()[index].Value : defaultValue;

    public void UpdateOrAddData<T>(string key, T value)
    {
        var item = new Item<T>(key, value);
        if (IndexOf<T>(key) is >= 0 and var index)
        {
            Items<T>()[index] = item;
        }
        else
        {
            Items<T>().Add(item);
        }
    }

    public void DeleteKey(string key)
    {
        Delete<string?>(key);
        Delete<int>(key);
        Delete<float>(key);
        Delete<bool>(key);
    }

    public void Delete<T>(string key) => Items<T>().RemoveAll(item => item.Key == key);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (StringData is null || IntData is null || FloatData is null || BoolData is null)
        {
            throw new JsonException("A list of the save file is null.");
        }
    }

    private List<Item<T>> Items<T>() =>
        StringData as List<Item<T>> ?? IntData as List<Item<T>> ?? FloatData as List<Item<T>> ?? BoolData as List<Item<T>>
        ?? throw new FrameworkException($"The save file cannot hold a value of type '{typeof(T).Name}'.");

    private int IndexOf<T>(string key)
    {
        var items = Items<T>();
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }

    public readonly record struct Item<T>(string Key, T Value);
}
