namespace FileDemo;

/// <summary>Shows a record that is opened by hand: it counts the runs in which the component has started.</summary>
public sealed class FileDemo : Component
{
    public DataDemo? data;
    public DataDemo? data1;

    protected override void WhenStarted()
    {
        data = Lumo.File.Open<DataDemo>("");
        Log.Info(data.gold.ToString());
        data.gold++;
    }

    public sealed class DataDemo : Lumo.Serializable
    {
        public int gold;
    }
}
