using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.BuildConfig;

using BuildConfig = Sorvanta.BuildConfig;

public class BuildConfigTests
{
    private static BuildConfigManager Make(BuildConfigType current, params BuildConfigBase[] configs)
    {
        var go = new GameObject("config");
        var applier = go.AddComponent<BuildConfigApplier>(a =>
        {
            a.applyOnAwake = false;
            a.configs = [.. configs];
        });
        return go.AddComponent<BuildConfigManager>(m =>
        {
            m.data = new BuildConfigData { currentBuildConfigType = current };
            m.buildConfigApplier = applier;
        });
    }

    [Fact]
    public void The_first_configuration_of_the_current_type_applies_and_drives_the_info_log_switch()
    {
        using var tw = new TestWorld();
        var first = new BuildConfig { type = BuildConfigType.Prod, logEnabled = false };
        var second = new BuildConfig { type = BuildConfigType.Prod, logEnabled = true };
        var manager = Make(BuildConfigType.Prod, new BuildConfig { type = BuildConfigType.Dev, logEnabled = true }, first, second);
        Assert.Same(first, manager.config);
        Assert.False(tw.World.Log.InfoEnabled);
        Log.Info("hidden");
        Assert.DoesNotContain(tw.Logs.Entries, e => e.Message == "hidden");
    }

    [Fact]
    public void A_missing_configuration_is_an_error_and_the_defaults_stay_with_info_lines_really_off()
    {
        using var tw = new TestWorld();
        var manager = Make(BuildConfigType.ProdTest, new BuildConfig { type = BuildConfigType.Dev, infHp = true, logEnabled = true });
        Assert.False(manager.config.infHp);
        Assert.False(manager.config.logEnabled);
        Assert.Contains(tw.Logs.Errors, e => e.Message.Contains("ProdTest"));

        Log.Info("hidden");
        Log.Warning("still written");
        KQUtility.Log("developer output");

        Assert.DoesNotContain(tw.Logs.Entries, e => e.Message == "hidden");
        Assert.Contains(tw.Logs.Entries, e => e.Message == "still written");
        Assert.Contains(tw.Logs.Entries, e => e.Message == "developer output");
    }

    [Fact]
    public void The_shipped_configurations_load_for_every_build_type()
    {
        using var tw = new TestWorld();
        foreach (var t in Enum.GetValues<BuildConfigType>())
        {
            var c = tw.World.Assets.Load<BuildConfig>($"BuildConfig/BuildConfig {t}");
            Assert.Equal(t, c.type);
            Assert.False(c.infHp);
        }
#if DEBUG
        Assert.Equal(BuildConfigType.Dev, BuildConfigData.ForThisBuild().currentBuildConfigType);
#else
        Assert.Equal(BuildConfigType.Prod, BuildConfigData.ForThisBuild().currentBuildConfigType);
#endif
    }
}
