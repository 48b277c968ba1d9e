using Silk.NET.OpenAL;

namespace Quarlton.Engine.Sound;

/// <summary>Reverbs are dear, so sources share a handful at steps of decay time, each made when it is first wanted.</summary>
internal sealed unsafe class ReverbBank(AL al)
{
    private const float DecayStep = 0.4f;
    private const int Steps = 6;
    private const int EffectType = 0x8001, Reverb = 0x0001, SlotEffect = 0x0001, SendTo = 0x20006;
    private const int Gain = 0x0003, HighGain = 0x0004, DecayTime = 0x0005;

    /// <summary>What comes round a corner is as much echo as sound.</summary>
    private const float Wetness = 0.75f;

    /// <summary>Stone and wood give back less of the treble.</summary>
    private const float Dullness = 0.5f;

    private readonly uint[] slots = new uint[Steps];

    public uint Nearest(float decayTime)
    {
        int step = Math.Clamp((int)MathF.Round(decayTime / DecayStep), 1, Steps);
        if (slots[step - 1] == 0)
            slots[step - 1] = MakeSlot(step * DecayStep);
        return slots[step - 1];
    }

    /// <summary>Feeds a source into a reverb, or with 0 into none.</summary>
    public void Send(uint source, uint slot) =>
        ((delegate* unmanaged[Cdecl]<uint, int, int, int, int, void>)Function("alSource3i"))(source, SendTo, (int)slot, 0, 0);

    private uint MakeSlot(float decayTime)
    {
        uint effect = Generate("alGenEffects");
        uint slot = Generate("alGenAuxiliaryEffectSlots");
        var setNumber = (delegate* unmanaged[Cdecl]<uint, int, float, void>)Function("alEffectf");
        ((delegate* unmanaged[Cdecl]<uint, int, int, void>)Function("alEffecti"))(effect, EffectType, Reverb);
        setNumber(effect, DecayTime, decayTime);
        setNumber(effect, Gain, Wetness);
        setNumber(effect, HighGain, Dullness);
        ((delegate* unmanaged[Cdecl]<uint, int, int, void>)Function("alAuxiliaryEffectSloti"))(slot, SlotEffect, (int)effect);
        return slot;
    }

    private uint Generate(string function)
    {
        uint name;
        ((delegate* unmanaged[Cdecl]<int, uint*, void>)Function(function))(1, &name);
        return name;
    }

    private void* Function(string name) => (void*)al.GetProcAddress(name);
}
