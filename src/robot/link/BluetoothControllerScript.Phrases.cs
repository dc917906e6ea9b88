using Bluetooth;

namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    public const int SAY_HEY = 2;
    public const int SAY_HELLO = 3;
    public const int SAY_WHAT_TO_DO_TODAY = 4;
    public const int SAY_READY_TO_PROGRAM = 6;
    public const int SAY_DRAW_AND_PROGRAM = 8;
    public const int SAY_LETS_DRAW_TOGETHER = 10;
    public const int SAY_WHAT_TO_DRAW = 17;
    public const int SAY_WHAT_TO_DRAW_2 = 18;
    public const int SAY_DRAWING_WITH_PEN = 19;
    public const int SAY_WILLING_TO_DRAW = 20;
    public const int SAY_AGREED = 22;
    public const int SAY_GOT = 23;
    public const int SAY_LETS_START = 24;
    public const int SAY_LETS_PLAY = 25;
    public const int SAY_WAITING_INSTRUCTION = 26;
    public const int SAY_COME_ON = 33;

    public const int POS_STRONG = 1;
    public const int POS_MISSION_COMPLETE = 3;
    public const int POS_WE_DID_IT = 5;
    public const int POS_PARTYING_LEDS = 6;
    public const int POS_YU_OOH = 7;
    public const int POS_WOW = 8;
    public const int POS_GREAT = 9;
    public const int POS_AFFERMATIVE = 10;
    public const int POS_BRILLIANT = 11;

    bool MaySpeak => IsDeviceConnected && !AudioManager.IsMusicMute;

    /// <summary>Stops the robot and has it say a phrase, unless there is no robot or the music is muted.</summary>
    public void SendRealTimeSay(int argument)
    {
        if (!MaySpeak)
            return;
        OnStopClick();
        bluetoothCmd.RealTimeCommand(new BluetoothCommand(BluetoothCommandScript.SAY, argument).Payload, emptyBuffer: false);
    }

    /// <summary>Has the robot show a reaction, unless there is no robot, it is in a run, or the music is muted.</summary>
    public void SendPosSequence(int argument) => SendNonPlayingSequence(BluetoothCommandScript.POSITIVE, argument);

    /// <summary>Sends a phrase in a frame, without stopping the robot first.</summary>
    public void SendSaySequence(int argument) => SendNonPlayingSequence(BluetoothCommandScript.SAY, argument);

    void SendNonPlayingSequence(string command, int argument)
    {
        // In a run, the robot's reports about this frame could not be told from those about the program.
        if (!MaySpeak || IsSendingSequence)
            return;
        bluetoothCmd.SendSequence([new BluetoothCommand(command, argument).Payload], playSayAtBeginning: false);
        StartPolling();
    }
}
