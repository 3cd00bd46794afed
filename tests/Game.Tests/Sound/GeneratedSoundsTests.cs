/*
 * Checks the generated clips from two sides: a walk over the whole name list for length, loudness
 * and uniqueness, then lookups by effect type and by the two music names, with an unknown name
 * expected to throw.
 */
using Game.Foundation;
using Xunit;

namespace Game.Tests.Sound;

public sealed class GeneratedSoundsTests
{
    [Fact]
    public void EveryNameHasItsOwnAudibleClip()
    {
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in GeneratedSounds.Names)
        {
            var clip = GeneratedSounds.Get(name);
            Assert.Equal(name, clip.Name);
            Assert.InRange(clip.Length, 0.02f, 10f);
            Assert.True(clip.Samples.Any(s => Math.Abs((int)s) > 1000), $"{name} is too quiet to hear");
            // Hashing the raw sample bytes lets the dictionary find two names with identical
            // audio; the name stored first is then reported as the twin.
            var print = Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Samples.AsSpan())));
            Assert.False(seen.TryGetValue(print, out var twin), $"{name} sounds exactly like {twin}");
            seen[print] = name;
        }
    }

    [Fact]
    public void EveryInterfaceEffectAndBothMusicLoopsExist()
    {
        foreach (var type in Enum.GetValues<TypeSoundSE>())
        {
            Assert.Equal("se." + type, GeneratedSounds.Effect(type).Name);
        }
        Assert.True(GeneratedSounds.Get(GeneratedSounds.MusicMenu).Length >= 2f);
        Assert.True(GeneratedSounds.Get(GeneratedSounds.MusicBattle).Length >= 2f);
        Assert.Throws<ArgumentException>(() => GeneratedSounds.Get("se.Nothing"));
    }
}
