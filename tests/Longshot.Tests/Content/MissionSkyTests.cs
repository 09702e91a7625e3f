/*
 * Follows a mission's sky from its JSON fields, through the lighting worked out over a place's own
 * light, to the running scene. The first two tests need no world: one reads fields, the other
 * compares the lighting of every place style under different skies. The last two start a session
 * and look for what the sky should add or leave out. Expected light is worked out with the same
 * Over call or taken from the place's style, so no colours are written down here.
 */
using System.Text.Json.Nodes;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Content.Sounds;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Content;

/// <summary>
/// A mission's time and weather: read from its file, they relight every place the right way round
/// (night darker than day, fog thicker than clear), and a contract that states them is briefed on
/// them and played under them, while a story mission keeps its place's own light.
/// </summary>
public class MissionSkyTests
{
    /// <summary>
    /// Null in a row means the field is left out of the file. Left-out weather reads as Clear,
    /// while a left-out time stays null, which stands for the place's own.
    /// </summary>
    [Theory]
    [InlineData("night", "storm", TimeOfDay.Night, Weather.Storm)]
    [InlineData(null, "fog", null, Weather.Fog)]
    [InlineData("dawn", null, TimeOfDay.Dawn, Weather.Clear)]
    public void A_missions_time_and_weather_read_back_a_weather_alone_keeping_the_places_time(string? time, string? weather, TimeOfDay? readTime, Weather readWeather)
    {
        var mission = JsonNode.Parse(MissionFiles.Dockside)!.AsObject();
        if (time is not null) mission["time"] = time;
        if (weather is not null) mission["weather"] = weather;
        var sky = MissionFileReader.Read("missions/dockside.json", mission.ToJsonString(), custom: true).Blueprint.Sky;
        Assert.Equal(new MissionSky(readTime, readWeather), sky);
        // With neither field given there is no sky at all, which is not the same as a sky with
        // null time and Clear weather.
        Assert.Null(MissionFileReader.Read("missions/dockside.json", MissionFiles.Dockside, custom: true).Blueprint.Sky);
    }

    /// <summary>
    /// Weighs a colour down to one brightness, so that two can be compared. The weights add up to
    /// 1, so a grey of 0.5 gives 0.5, and green counts most.
    /// </summary>
    private static float Luma(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    [Fact]
    public void Every_place_is_darker_by_night_low_lit_at_dawn_and_dusk_and_dimmer_and_foggier_as_the_weather_worsens()
    {
        foreach (var style in PlaceStyles.All)
        {
            var place = style.Light;
            Lighting At(TimeOfDay time) => new MissionSky(time, Weather.Clear).Over(place);
            var (day, night) = (At(TimeOfDay.Day), At(TimeOfDay.Night));
            // Night must have the weaker sun and ambient light, and its sky top must fall below a
            // quarter of the day's brightness.
            Assert.True(night.SunIntensity < day.SunIntensity && Luma(night.SkyTop) < Luma(day.SkyTop) / 4f && Luma(night.AmbientSky) < Luma(day.AmbientSky),
                $"{style.Place}: night is not darker than day");
            Assert.All(new[] { TimeOfDay.Dawn, TimeOfDay.Dusk }, t => Assert.InRange(At(t).SunElevation, 1f, 15f));

            // No time and clear weather must change nothing, which makes Clear a fair starting
            // point for the comparison below.
            Assert.Equal(place, new MissionSky(null, Weather.Clear).Over(place));
            var worse = new[] { Weather.Clear, Weather.Overcast, Weather.Rain, Weather.Storm }.Select(w => new MissionSky(null, w).Over(place)).ToArray();
            // Compares neighbours in the list: the sun must weaken at each step, while the fog may
            // stay level but never thin.
            for (int i = 1; i < worse.Length; i++)
                Assert.True(worse[i].SunIntensity < worse[i - 1].SunIntensity && worse[i].FogDensity >= worse[i - 1].FogDensity,
                    $"{style.Place}: weather {i} is not duller than the one before");
            // Fog stands outside that scale and is checked only for being thicker than the last
            // entry, the storm.
            var fog = new MissionSky(null, Weather.Fog).Over(place);
            Assert.True(fog.FogDensity > worse[^1].FogDensity, $"{style.Place}: fog is no thicker than a storm");
        }
    }

    [Fact]
    public void A_storm_contract_is_briefed_on_its_sky_and_played_under_it_with_rain_wet_ground_lightning_and_thunder()
    {
        // Contracts are numbered from 1. First throws when none has a storm, so the built-in set
        // must keep at least one.
        int number = Enumerable.Range(1, ContractSet.BuiltIn.Count).First(n => ContractSet.BuiltIn.Contract(n).Blueprint.Sky?.Weather == Weather.Storm);
        var contract = ContractSet.BuiltIn.Contract(number);
        var sky = contract.Blueprint.Sky!;
        var style = PlaceStyles.Of(contract.Place.Name);
        using var m = new MissionSession(MissionRecord.ContractStory, number);
        // No label called Sky gives null and fails the comparison below; two of them would throw
        // here.
        var line = m.World.FindAllActive<Label>().SingleOrDefault(l => l.Owner.Name == "Sky");
        Assert.Equal(sky.Line, line?.Text);

        var light = sky.Over(style.Light);
        var environment = m.World.FindActive<SceneEnvironment>()!;
        Assert.Equal((light.SkyTop, light.FogDensity), (environment.SkyTop, environment.FogDensity));
        var materials = m.World.FindAllActive<MeshRenderer>().Select(r => r.Material).ToHashSet();
        // The dry ground material must be gone from the scene and not merely joined by the wet
        // one.
        Assert.DoesNotContain(style.Palette.Ground, materials);
        Assert.Contains(WetGround.Of(style.Palette.Ground), materials);
        var bed = PlaceSoundscape.SoundscapeOf(WeatherSound.Over(PlaceSounds.For(contract.Place.Name), sky)).Bed;
        Assert.Contains(m.World.FindAllActive<Longshot.Runtime.Audio.AudioSource>(), a => a.Clip == bed);

        // The briefing's line is read before this press, and lightning and thunder are looked for
        // only after it.
        m.Mission.OkButton();
        var flashes = m.World.FindActive<LightningFlashes>()!;
        bool flashed = false, thundered = false;
        // Stops once both have been seen; otherwise it gives up after 60 frames for each unit of
        // MostGap, so a storm without lightning fails and does not loop for ever.
        for (int frame = 0; frame < 60 * LightningFlashes.MostGap && !(flashed && thundered); frame++)
        {
            m.Session.AdvanceFrames(1);
            // The flag alone is not enough: the ambient light must differ from the storm's steady
            // light in the same frame.
            flashed |= flashes.Flashing && environment.AmbientSky != light.AmbientSky;
            // Counts only once a flash has been seen. Flashed is updated first, so thunder in the
            // same frame counts too.
            thundered |= flashed && flashes.thunder!.IsPlaying;
            var eye = Camera.FindDrawn(m.World)!.Transform.Position;
            var rain = m.World.FindActive<RainCurtain>()!.Owner.GetComponentsInChildren<MeshRenderer>().Select(r => r.WorldBounds).ToArray();
            // Checked in every frame of the loop, as the rain has to stay around the eye wherever
            // the camera goes.
            Assert.Contains(rain, b => eye.X > b.Min.X && eye.X < b.Max.X && eye.Y > b.Min.Y && eye.Y < b.Max.Y && eye.Z > b.Min.Z && eye.Z < b.Max.Z);
        }
        Assert.True(flashed, "no lightning lit the place");
        Assert.True(thundered, "no thunder followed the lightning");
    }

    [Fact]
    public void A_story_mission_keeps_its_places_own_light_and_stays_dry()
    {
        using var m = new MissionSession(1, 1);
        // Levels count from 1 and the list from 0, so entry 0 is the mission that the session
        // plays.
        var light = PlaceStyles.Of(EnvironmentCatalog.Of(MissionSet.BuiltIn.Story(1)[0].Blueprint.Environment)!.Name).Light;
        var environment = m.World.FindActive<SceneEnvironment>()!;
        Assert.Equal((light.SkyTop, light.AmbientSky, light.FogDensity), (environment.SkyTop, environment.AmbientSky, environment.FogDensity));
        Assert.Null(m.World.FindActive<RainCurtain>());
        Assert.Null(m.World.FindActive<LightningFlashes>());
    }
}
