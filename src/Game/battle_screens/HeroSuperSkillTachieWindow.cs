using System.Globalization;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>The battle hero's portrait flashed over the screen when a super skill starts; the skill waits for its close.</summary>
public sealed class HeroSuperSkillTachieWindow : WindowExtend
{
    public const string SOUND_PATH = "Sound/Battle/SuperSkill/SuperSkillTachie";
    public const string TACHIE_URL = "ui://HeroSuperSkillTachie/{0}";

    private HeroData? _heroData;
    private UIHeroSuperSkillTachieFrame? _frmHeroSuperSkillTachie;

    public HeroSuperSkillTachieWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _heroData = HeroModel.inst.GetHeroData(BattleModel.inst.battleHeroId);
        _frmHeroSuperSkillTachie = contentPane as UIHeroSuperSkillTachieFrame;
        if (_frmHeroSuperSkillTachie is { } frame)
        {
            // The portraits ship in their own package; without it the band still flashes.
            if (_heroData != null && UIPackage.GetByName("HeroSuperSkillTachie") != null)
                frame.imgHeroTachie.url = string.Format(CultureInfo.InvariantCulture, TACHIE_URL, _heroData.resourceName);
            frame.tShow.SetHook("End", () => Close());
            frame.tShow.Play();
        }
        else Close();
        SoundTool.inst.PlaySoundEffect(SOUND_PATH);
    }

    public override void Dispose()
    {
        _heroData = null;
        _frmHeroSuperSkillTachie = null;
        base.Dispose();
    }
}
