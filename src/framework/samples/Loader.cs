/// <summary>Shows a record behind a policy popup. It has no namespace because its record's file is "(Loader+Data).ea".</summary>
public sealed class Loader : Component
{
    public static Loader? instance;

    public SceneObject policyPopup;
    public Button policyBtn;
    public Button acceptPolicyBtn;
    public string policyUrl = "";
    public float delay = 2;
    public string sceneToLoad = "";

    public void LoadGame()
    {
        policyPopup.SetActive(false);
        Lumo.Delegate.Schedule(this, delay, callback: null);
    }

    public void ValidatePolicy() => LoadGame();

    public void Destruct()
    {
        // Cleared first, so that the static reference doesn't outlive the object.
        instance = null;
        SceneObject.Destroy();
    }

    protected override void WhenCreated()
    {
        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void WhenStarted()
    {
        // The address is read at the click, so a later change to the field counts.
        policyBtn.Clicked.Add(() => Application.OpenLink(policyUrl));
        acceptPolicyBtn.Clicked.Add(() =>
        {
            // Changes the record in memory only; nothing here calls Save.
            Data.instance.isPolicyAccepted = true;
            LoadGame();
        });
        LoadGame();
    }

    /// <summary>
    /// Renaming this class or Loader changes the file's name, and the stored answer would no longer
    /// be found.
    /// </summary>
    public sealed class Data : Lumo.Serializable<Data>
    {
        public bool isPolicyAccepted;
    }
}
