using System.Reflection;
using System.Runtime.InteropServices;

namespace Quarlton.Engine.Widgets;

/// <summary>One stretch of a line that reads in one direction, from <see cref="Start"/> in the typed order.</summary>
internal readonly record struct DirectedRun(int Start, int Length, bool RightToLeft);

/// <summary>
/// Splits a line into runs of one direction and puts them in the order they are seen, by the Unicode bidirectional
/// algorithm of the system's ICU: Windows, macOS and every Linux desktop carry it. The direction of a line is that of its
/// first letter. Where no ICU can be found the line is one run read left to right, and each word still reads in its
/// own direction when it is shaped.
/// </summary>
internal static unsafe class Bidi
{
    // Lets the algorithm find the paragraph's direction from its first strong letter.
    private const byte DefaultLeftToRight = 0xfe;
    private const int RightToLeftDirection = 1;

    private static readonly Functions? Icu = Functions.Load();

    /// <summary>True where the system's ICU was found and lines are ordered by it.</summary>
    public static bool IsAvailable => Icu is not null;

    /// <summary>Fills <paramref name="runs"/> in the order they are seen from the left; true if the line reads from the right.</summary>
    public static bool Order(ReadOnlySpan<char> line, List<DirectedRun> runs)
    {
        runs.Clear();
        if (line.IsEmpty)
            return false;

        if (Icu is not { } icu || !line.ContainsAnyInRange('\u0590', '\uffff'))
        {
            runs.Add(new DirectedRun(0, line.Length, false));
            return false;
        }

        nint bidi = icu.Open();
        if (bidi == 0)
            throw new OutOfMemoryException("The bidirectional algorithm could not start.");

        try
        {
            int error = 0;
            fixed (char* text = line)
            {
                icu.SetPara(bidi, text, line.Length, DefaultLeftToRight, null, &error);
                int count = error <= 0 ? icu.CountRuns(bidi, &error) : 0;
                for (int i = 0; i < count && error <= 0; i++)
                {
                    int start, length;
                    int direction = icu.GetVisualRun(bidi, i, &start, &length);
                    runs.Add(new DirectedRun(start, length, direction == RightToLeftDirection));
                }

                bool rightToLeft = (icu.GetParaLevel(bidi) & 1) == 1;
                if (error > 0)
                {
                    runs.Clear();
                    runs.Add(new DirectedRun(0, line.Length, false));
                    return false;
                }

                return rightToLeft;
            }
        }
        finally
        {
            icu.Close(bidi);
        }
    }

    private sealed class Functions
    {
        public delegate* unmanaged[Cdecl]<nint> Open;
        public delegate* unmanaged[Cdecl]<nint, char*, int, byte, byte*, int*, void> SetPara;
        public delegate* unmanaged[Cdecl]<nint, int*, int> CountRuns;
        public delegate* unmanaged[Cdecl]<nint, int, int*, int*, int> GetVisualRun;
        public delegate* unmanaged[Cdecl]<nint, byte> GetParaLevel;
        public delegate* unmanaged[Cdecl]<nint, void> Close;

        public static Functions? Load()
        {
            foreach ((string library, string suffix) in Candidates())
            {
                if (!NativeLibrary.TryLoad(library, Assembly.GetExecutingAssembly(), null, out nint handle))
                    continue;

                if (Bind(handle, suffix) is { } functions)
                    return functions;

                NativeLibrary.Free(handle);
            }

            return null;
        }

        // Linux names each release's library and functions by its major version; Windows and macOS keep one name.
        private static IEnumerable<(string Library, string Suffix)> Candidates()
        {
            if (OperatingSystem.IsWindows())
            {
                yield return ("icu.dll", "");
                yield return ("icuuc.dll", "");
                yield break;
            }

            if (OperatingSystem.IsMacOS())
            {
                yield return ("/usr/lib/libicucore.dylib", "");
                yield break;
            }

            for (int version = 90; version >= 50; version--)
                yield return ($"libicuuc.so.{version}", $"_{version}");
        }

        private static Functions? Bind(nint library, string suffix)
        {
            nint Find(string name) =>
                NativeLibrary.TryGetExport(library, name + suffix, out nint named) ? named
                : NativeLibrary.TryGetExport(library, name, out nint plain) ? plain : 0;

            nint open = Find("ubidi_open"), setPara = Find("ubidi_setPara"), countRuns = Find("ubidi_countRuns"),
                visualRun = Find("ubidi_getVisualRun"), paraLevel = Find("ubidi_getParaLevel"), close = Find("ubidi_close");
            if (open == 0 || setPara == 0 || countRuns == 0 || visualRun == 0 || paraLevel == 0 || close == 0)
                return null;

            return new Functions
            {
                Open = (delegate* unmanaged[Cdecl]<nint>)open,
                SetPara = (delegate* unmanaged[Cdecl]<nint, char*, int, byte, byte*, int*, void>)setPara,
                CountRuns = (delegate* unmanaged[Cdecl]<nint, int*, int>)countRuns,
                GetVisualRun = (delegate* unmanaged[Cdecl]<nint, int, int*, int*, int>)visualRun,
                GetParaLevel = (delegate* unmanaged[Cdecl]<nint, byte>)paraLevel,
                Close = (delegate* unmanaged[Cdecl]<nint, void>)close,
            };
        }
    }
}
