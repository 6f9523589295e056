using System.Text.Json;

namespace Machines.Engine;

/// <summary>The preferences on disk: a JSON object with one section for each kind of value.</summary>
sealed class PreferenceFile
{
    readonly string path;
    bool changed;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        if (!File.Exists(path)) return;

        try
        {
            Read();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Values.Clear();
            Log.Warning($"The preferences are damaged and were set aside: {failure.Message}");
            TryOnDisk(() => File.Move(path, path + ".damaged", overwrite: true));
        }
    }

    public SortedDictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void Remove(string key) => changed |= Values.Remove(key);

    /// <summary>Writes a draft and renames it, so that a kill at any moment leaves the old file or the new one, whole.</summary>
    public void Save()
    {
        if (!changed) return;

        TryOnDisk(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var draft = File.Create(path + ".new"))
            {
                Write(draft);
                draft.Flush(flushToDisk: true);
            }

            File.Move(path + ".new", path, overwrite: true);
            changed = false;
        });
    }

    void Read() => TryOnDisk(() =>
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var entry in json.RootElement.GetProperty("integers").EnumerateObject()) Values[entry.Name] = entry.Value.GetInt32();
        foreach (var entry in json.RootElement.GetProperty("floats").EnumerateObject()) Values[entry.Name] = entry.Value.GetSingle();
        foreach (var entry in json.RootElement.GetProperty("texts").EnumerateObject()) Values[entry.Name] = entry.Value.GetString() ?? "";
    });

    void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        Section<int>("integers", json.WriteNumber);
        Section<float>("floats", (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
        Section<string>("texts", json.WriteString);
        json.WriteEndObject();

        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in Values)
                if (value is T typed) write(key, typed);
            json.WriteEndObject();
        }
    }

    void TryOnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences at {path} can't be reached: {failure.Message}");
        }
    }
}
