namespace Brawlix.Battle;

/// <summary>Casts a skill when the player's input spells its pattern soon after guarding.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want skills cast by patterns of input.</remarks>
public sealed class SpecialInputChecker : Component
{
    public required PlayerControl playerControl;
    public float inputTime = 1;
    public string pattern1 = "G>L";
    public string pattern2 = "G>H";

    List<string> listPattern = [];
    string inputBuffer = "";
    float curInputTime;
    bool isStartCheckInput;

    public void RecvInputChar(char c)
    {
        if (c == InputCodes.Guard)
            (isStartCheckInput, curInputTime, inputBuffer) = (true, inputTime, "");
        inputBuffer += c;
        if (listPattern.IndexOf(inputBuffer) is >= 0 and var slot)
            playerControl.DoSpecial(slot);
    }

    protected override void OnStart() => listPattern = [pattern1, pattern2];

    protected override void OnFrame()
    {
        if (!isStartCheckInput)
            return;
        curInputTime -= Clock.DeltaTime;
        if (curInputTime <= 0)
            (isStartCheckInput, inputBuffer) = (false, "");
    }
}
