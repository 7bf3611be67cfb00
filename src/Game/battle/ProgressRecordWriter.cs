using System.Buffers;
using System.Text.Json;

namespace Game.Battle;

/// <summary>
/// The text of the run's progress record, written into buffers it keeps: the record is saved each time a map is
/// cleared, and makes nothing then. Lists are held as JSON text in string members, as the reader expects.
/// </summary>
internal sealed class ProgressRecordWriter
{
    private readonly ArrayBufferWriter<byte> _text = new(512), _list = new(128);
    private Utf8JsonWriter? _writer, _listWriter;

    // The writers are made with the model, not at the first save, which comes in a battle frame.
    public ProgressRecordWriter()
    {
        _writer = new Utf8JsonWriter(_text);
        _listWriter = new Utf8JsonWriter(_list);
    }

    /// <summary>The record's UTF-8 text, valid until the next write.</summary>
    public ReadOnlySpan<byte> Write(BattleModel m, int section)
    {
        var w = Begin(_text, ref _writer);
        w.WriteStartObject();
        w.WriteNumber("currMapIndex", m.currMapIndex);
        w.WriteNumber("currBattleLv", m.currBattleLv);
        w.WriteNumber("currBattleExperience", m.currBattleExperience);
        w.WriteNumber("currHpRatio", SavedRatio.Writable(m.currHpRatio, 1));
        w.WriteNumber("currEnergyRatio", SavedRatio.Writable(m.currEnergyRatio, 0));
        w.WriteNumber("totalEnemyWaveIndex", m.totalEnemyWaveIndex);
        w.WriteString("lstSelectedBattleSkill", Skills(m.lstSelectedBattleSkill));
        w.WriteNumber("getedCoin", m.getedCoin);
        w.WriteNumber("enemyDropCoin", m.getedEnemyDropCoin);
        w.WriteNumber("getedDiamond", m.getedDiamond);
        w.WriteString("lstDropedInfo", Drops(m.lstDropedInfo));
        w.WriteNumber("waitSelectSkillTimes", m.waitSelectSkillTimes);
        w.WriteNumber("leftReviveTimes", m.leftReviveTimes);
        w.WriteNumber("leftFreeReviveTimes", m.leftFreeReviveTimes);
        w.WriteNumber("section", section);
        w.WriteEndObject();
        w.Flush();
        return _text.WrittenSpan;
    }

    private static Utf8JsonWriter Begin(ArrayBufferWriter<byte> buffer, ref Utf8JsonWriter? writer)
    {
        buffer.ResetWrittenCount();
        if (writer == null) writer = new Utf8JsonWriter(buffer);
        else writer.Reset(buffer);
        return writer;
    }

    private ReadOnlySpan<byte> Skills(List<int> ids)
    {
        var a = Begin(_list, ref _listWriter);
        a.WriteStartArray();
        for (int i = 0; i < ids.Count; i++) a.WriteNumberValue(ids[i]);
        a.WriteEndArray();
        a.Flush();
        return _list.WrittenSpan;
    }

    private ReadOnlySpan<byte> Drops(List<DropInfo> drops)
    {
        var a = Begin(_list, ref _listWriter);
        a.WriteStartArray();
        for (int i = 0; i < drops.Count; i++) SavedRunJson.Drop(a, drops[i]);
        a.WriteEndArray();
        a.Flush();
        return _list.WrittenSpan;
    }
}
