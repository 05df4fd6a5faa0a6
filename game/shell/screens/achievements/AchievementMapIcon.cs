/// <summary>One reward on the achievement map.</summary>
public sealed class AchievementMapIcon : Component
{
    public required SceneObject objLocked;
    public required SceneObject objUnlocked;
    public required SceneObject transformGlow;
    public required Label textLevel;
    public required Image imageCustom;

    /// <summary>Turns a reward's glow once in ten seconds, without end.</summary>
    public static void Spin(SceneObject glow)
    {
        Tween.KillOn(glow);
        glow.LocalEuler = Vector3.Zero;
        glow.LocalRotateTo(new Vector3(0, 0, -360), 10, Turn.Full).Eased(Ease.Linear).Looped(Tween.Forever);
    }

    /// <summary>Reaching the level unlocks the icon, whether or not the reward was claimed.</summary>
    public void SetAchievement(int levelCurrent, int levelReq, AchievementVo vo)
    {
        Spin(transformGlow);
        objLocked.ActiveSelf = levelCurrent < levelReq;
        objUnlocked.ActiveSelf = !objLocked.ActiveSelf;
        textLevel.Text = $"LVL {levelReq}";
        imageCustom.Texture = vo.sprite;
    }
}
