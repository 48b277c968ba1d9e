namespace Quarlton.Core;

/// <summary>The game's fixed tables. They stay in use for the whole process, long after the first scene is gone.</summary>
public sealed class Database : Component
{
    public required ColorsData colorsData;
    public required TexturesData bodiesData, facesData;
    public required MapPreferencesData mapsData;

    public static Database Instance { get; private set; } = null!;

    public static ColorsData Colors => Instance.colorsData;
    public static TexturesData Bodies => Instance.bodiesData;
    public static TexturesData Faces => Instance.facesData;
    public static MapPreferencesData MapsSetup => Instance.mapsData;

    protected override void OnCreate()
    {
        Instance = this;
        Stage.Keep(Object);
    }
}
