namespace Vorn.TangramLevels;

/// <summary>One level's planet. It can be pressed once it is open, and a drag that begins on it moves the map.</summary>
/// <param name="previousPlanet">None for the first of the chain.</param>
/// <param name="myLine">The link to the previous planet.</param>
public sealed partial class PlanetScript(
    string animalTextKey,
    string sceneToLoad,
    PlanetLook look,
    PlanetScript? previousPlanet,
    LineScript? myLine,
    bool enabledByDefault = false) : Component, IDragHandler
{
    CameraColliderScript? draggableCamera;
    bool preventDragInTutorial;

    /// <summary>Raised with the animal code of a planet as it unlocks.</summary>
    public static event Action<string>? PlanetEnabled;

    public string AnimalKey => animalTextKey;
    public string SceneToLoad => sceneToLoad;

    public bool IsEnabled
    {
        get;
        private set => myCollider.Enabled = field = value;
    }

    BoxCollider myCollider => field ??= Get<BoxCollider>();
    CameraColliderScript? DragSurface => preventDragInTutorial ? null : draggableCamera;

    /// <summary>Where links meet this planet, just behind it.</summary>
    Vector3 LinkPoint => GameObject.Position + Vector3.UnitZ;

    public void OnBeginDrag(PointerEvent e) => DragSurface?.OnBeginDrag(e);

    public void OnDrag(PointerEvent e) => DragSurface?.OnDrag(e);

    public void OnEndDrag(PointerEvent e) => DragSurface?.OnEndDrag(e);

    public void OnTutorialStart()
    {
        preventDragInTutorial = true;
        if (AnimalKey == StateControllerScript.FIRST_LEVEL_CODE)
            GameObject.Add(Planets.tapAnimPrefab()).LocalPosition -= Vector3.UnitZ;
    }

    protected override void OnEnable()
    {
        PlanetEnabled += OnPlanetEnabled;
        TutorialIntroPopupScript.StartTutorial += OnTutorialStart;
    }

    protected override void OnStart()
    {
        IsEnabled = enabledByDefault || MapProgress.IsOpen(AnimalKey);
        look.Show(IsEnabled);
        if (MapProgress.IsCurrent(AnimalKey))
            ShowMarker();

        if (IsEnabled)
            myLine?.EnableImmediately();
        else
            myLine?.DisableImmediately();

        if (previousPlanet is not null)
        {
            myLine?.SetPosition(LinkPoint, previousPlanet.LinkPoint);
            if (!IsEnabled && MapProgress.IsJustSolved(previousPlanet.AnimalKey))
                StartRoutine(Unlock());
        }

        draggableCamera = CameraColliderScript.Instance;
        if (MapProgress.IsTutorialMode)
            OnTutorialStart();
    }

    protected override void OnDisable()
    {
        PlanetEnabled -= OnPlanetEnabled;
        TutorialIntroPopupScript.StartTutorial -= OnTutorialStart;
    }
}
