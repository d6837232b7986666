namespace Lumo;

public interface ISerializable
{
    /// <summary>The full path of the record's file.</summary>
    string path { get; set; }
}

/// <summary>A record whose public fields are kept in a file by <see cref="File"/>.</summary>
public abstract class Serializable : ISerializable
{
    public string path { get; set; } = "";
}

/// <summary>A record type with one record, which is opened at its first use. The type's full name is part of the file's.</summary>
public abstract class Serializable<T> : Serializable where T : Serializable<T>, new()
{
    public static T instance => PerRun.Get<State>()._instance ??= File.Open<T>("");

    public static void Save() => File.Save(instance);

    private sealed class State
    {
        public T? _instance;
    }
}
