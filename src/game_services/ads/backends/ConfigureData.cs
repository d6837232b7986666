using System.Reflection;
using System.Text.Json;

namespace Nubbo.GameServices;

/// <summary>A settings record that is read from a resource and never written back.</summary>
public abstract class ConfigureData<TSelf> : IConfigureData where TSelf : ConfigureData<TSelf>
{
    public abstract void BindData();

    public void StoreData()
    {
    }

    public IReadOnlyList<PropertyInfo> GetProperties() => ReflectionUtils.GetProperties<TSelf>();

    public object? GetPropertyValue(string name) => ReflectionUtils.GetPropertyValue((TSelf)this, name);
}

internal static class SettingsResource
{
    /// <summary>None when the resource is missing or unreadable, so that the caller's defaults stay.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return Resources.LoadText(path) is { } text ? FieldJson.Read<T>(text) : null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            Log.Warning($"The settings resource \"{path}\" can't be read: {exception.Message}");
            return null;
        }
    }
}
