namespace Velorn.Tray;

// A notification: two bytes that mean nothing to us, then a byte for each slot with the loop code high and the block low.
public abstract partial class TrayModel<TModel>
{
    public const string BLE_None = "0", BLE_Forward = "1", BLE_Jump = "2", BLE_Mole = "3";
    public const string BLE_Action = "8", BLE_Fish = "9", BLE_Bird = "A", BLE_Chameleon = "B";
    public const string BLE_UpSlotNone = "0", BLE_Loop_2 = "2", BLE_Loop_3 = "1", BLE_Chained = "3";

    const int HeaderDigits = 4;

    /// <summary>The last notification.</summary>
    public string BLE_ByteString { get; set; } = "";

    /// <summary>The block that a code stands for, or none for a code that leaves its slot as it was.</summary>
    public static ModuleToy? BlockOf(string code) => code switch
    {
        BLE_None => ModuleToy.None,
        BLE_Forward => ModuleToy.Forward,
        BLE_Jump => ModuleToy.Jump,
        BLE_Mole => ModuleToy.Mole,
        BLE_Action => ModuleToy.Action,
        BLE_Fish => ModuleToy.Fish,
        BLE_Bird => ModuleToy.Bird,
        _ => null,
    };

    /// <summary>Takes a notification as upper-case hexadecimal text.</summary>
    public void SubscribeModuleToy(string byteString)
    {
        if (byteString == BLE_ByteString)
            return;
        BLE_ByteString = byteString;
        if (byteString.Length < HeaderDigits + 2 * NUMBER_OF_SLOTS)
            return;

        string[] Digits(int offset) =>
            [.. ModuleSlotList.Select(slot => byteString.Substring(HeaderDigits + 2 * slot.SlotIndex + offset, 1))];
        var (upSlotList, downSlotList) = (Digits(0), Digits(1));
        foreach (var slot in ModuleSlotList)
            slot._ModuleToy = BlockOf(downSlotList[slot.SlotIndex]) ?? slot._ModuleToy;
        DecodeLoops(upSlotList);
        ForceNotifyModuleTrayChanged();
    }

    static int? LoopCountOf(string code) => code switch
    {
        BLE_UpSlotNone => 0,
        BLE_Loop_2 => 2,
        BLE_Loop_3 => 3,
        _ => null,
    };

    void DecodeLoops(string[] codes)
    {
        for (var index = 0; index < NUMBER_OF_SLOTS; index++)
        {
            if (LoopCountOf(codes[index]) is { } count)
            {
                ModuleSlotList[index].SetLoop(count, false, UNDEFINED_SLOT_INDEX);
            }
            else if (codes[index] == BLE_Chained && ++index < NUMBER_OF_SLOTS && LoopCountOf(codes[index]) is > 0 and var shared)
            {
                // A mark over two slots keeps its count above the second.
                ModuleSlotList[index - 1].SetLoop(shared, true, index);
                ModuleSlotList[index].SetLoop(shared, true, index - 1);
            }
        }
    }
}
