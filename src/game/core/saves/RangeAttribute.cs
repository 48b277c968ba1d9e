namespace Quarlton.Core;

/// <summary>The values that a saved setting can take, as its slider sets them. One outside is read as the nearest inside.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(float least, float most) : Attribute
{
    public float Clamp(float value) => Math.Clamp(value, least, most);
}
