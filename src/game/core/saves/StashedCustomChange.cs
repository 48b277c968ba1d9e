namespace Quarlton.Core;

/// <summary>The kinds of customisation data. Each name is a segment of the backend's paths, and each number is saved.</summary>
public enum CustomKind
{
    colors,
    custom_ids,
    body_texture_id,
    emotion_sound_ids,
    opened_customs,
    opened_faces,
    opened_bodies,
    opened_emotion_sounds,
    opened_quarltons,
}

/// <summary>A customisation change that waits to be sent: ids to add to the backend's list, or to replace it with.</summary>
public struct StashedCustomChange()
{
    public CustomKind Kind;
    public bool IsAdding;
    public List<int> Ids = [];
}
