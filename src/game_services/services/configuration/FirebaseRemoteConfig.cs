namespace Nubbo.GameServices;

/// <summary>The remote values that the game reads, as of the last fetch that ended.</summary>
public sealed class FirebaseRemoteConfig
{
    private readonly IRemoteConfiguration _service = Application.Service<IRemoteConfiguration>();
    private readonly Signal _fetchCompleted = new();

    /// <summary>Raised on the main thread after every fetch, failed ones too. Listeners outlive their scenes.</summary>
    public event Action OnFetchComplete
    {
        add => _fetchCompleted.Add(value);
        remove => _fetchCompleted.Remove(value);
    }

    public static FirebaseRemoteConfig Instance => PerRun.Get<FirebaseRemoteConfig>();

    public string ConfigVersion { get; private set; } = "0.0.1";
    public int ConfigMode => 0;
    public int ConfigPercent => 0;
    public int ConfigModeGame => 0;
    public int ConfigAds => 0;
    public string? MinVersion { get; private set; }
    public string? TargetVersion { get; private set; }

    /// <summary>Consent is to be asked through the consent platform.</summary>
    public bool CMP { get; set; }

    /// <param name="completionHandler">Learns on the main thread whether the fetch succeeded.</param>
    public void fetch(Action<bool>? completionHandler)
    {
        var quitting = Application.Quitting;
        _service.Fetch(cacheAge: TimeSpan.Zero).ContinueWith(
            task => Log.Guard(() => ContinueFetch(task, completionHandler)),
            quitting,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    public void RefrectProperties()
    {
        ConfigVersion = _service.GetText("version");
        Log.Info($"config version = {ConfigVersion}");
        MinVersion = _service.GetText("q_core_popupUpdate_minVersion_android");
        TargetVersion = _service.GetText("q_core_popupUpdate_targetVersion_android");
        Log.Info($"min version = {MinVersion}");
        Log.Info($"target version = {TargetVersion}");
        CMP = _service.GetNumber("CMP") == 1;
        Log.Info($"CMP = {CMP}");
    }

    public void ConfigFetchComplete(Task task)
    {
    }

    private void ContinueFetch(Task task, Action<bool>? completionHandler)
    {
        _service.Activate();
        RefrectProperties();
        Threads.PostToMain(() =>
        {
            Log.Guard(completionHandler, task.IsCompletedSuccessfully);
            _fetchCompleted.Raise();
        });
    }
}
