namespace Lumo.PrefsType;

/// <summary>What can be done to a table whatever the type of its values.</summary>
internal interface ITable
{
    bool HasKey(string key);

    void Delete(string key);

    void Clear();
}

/// <summary>Values by key, as two parallel lists.</summary>
public class KeyValuePair<T> : ITable
{
    public List<string> Keys = [];
    public List<T> Values = [];

    /// <summary>Reading a missing key throws; writing one does nothing.</summary>
    public T this[string key]
    {
        get => HasKey(key) ? Values[Keys.IndexOf(key)] : throw new KeyNotFoundException($"There is no preference \"{key}\".");
        set
        {
            DropUnpaired();
            for (var i = 0; i < Keys.Count; i++)
            {
                if (Keys[i] == key)
                    Values[i] = value;
            }
        }
    }

    public bool HasKey(string key)
    {
        DropUnpaired();
        return Keys.Contains(key);
    }

    /// <summary>Adds the key with that value, unless the table has it.</summary>
    public void InitKey(string key, T defaultValue)
    {
        if (HasKey(key))
            return;

        Keys.Add(key);
        Values.Add(defaultValue);
        Device.LogInfo($"[PlayerPrefs]Created key [{key}]");
    }

    public void Delete(string key)
    {
        if (!HasKey(key))
            return;

        var index = Keys.LastIndexOf(key);
        Keys.RemoveAt(index);
        Values.RemoveAt(index);
    }

    public void Clear()
    {
        Keys.Clear();
        Values.Clear();
    }

    internal T GetOrCreate(string key, T defaultValue)
    {
        InitKey(key, defaultValue);
        return this[key];
    }

    internal void Set(string key, T value)
    {
        InitKey(key, value);
        this[key] = value;
    }

    /// <summary>A file edited by hand may hold lists of different lengths.</summary>
    private void DropUnpaired()
    {
        var pairs = Math.Min(Keys.Count, Values.Count);
        Keys.RemoveRange(pairs, Keys.Count - pairs);
        Values.RemoveRange(pairs, Values.Count - pairs);
    }
}

/// <summary>Its keys are stored, but its values last only for the run.</summary>
public sealed class ObjectPrefs : KeyValuePair<object?>;

public sealed class UshortPrefs : KeyValuePair<ushort>;

public sealed class ShortPrefs : KeyValuePair<short>;

public sealed class IntPrefs : KeyValuePair<int>;

public sealed class FloatPrefs : KeyValuePair<float>;

public sealed class BoolPrefs : KeyValuePair<bool>;

public sealed class StringPrefs : KeyValuePair<string>;

public sealed class QuaternionPrefs : KeyValuePair<Quaternion>;

public sealed class Vector2Prefs : KeyValuePair<Vector2>;

public sealed class Vector3Prefs : KeyValuePair<Vector3>;

public sealed class SpritePrefs : KeyValuePair<Sprite?>;

public sealed class ColorPrefs : KeyValuePair<Color>;

public sealed class Color32Prefs : KeyValuePair<Color32>;

public sealed class MaterialPrefs : KeyValuePair<Material?>;
