namespace SlimeGarden.Game.Assets;

/// <summary>
/// Every character the game's texts use beyond ASCII and the kana, for the desktop's font atlas: a
/// glyph that is not loaded cannot be drawn. Add the new characters here whenever a text changes.
/// </summary>
public static class TextGlyphs
{
    public const string All =
        "…、。ー（）：？" +
        "一三不世中乱人住体使価値傘児入冠出分前力助募化匹取口召台合名呪味呼喚均場墟変夜大天女好姿子学実害寄小山帽平廃引弾形" +
        "信功失捗敗送役得怒性意成所手折持撃攻放文方明星暗暴月有服朝期染栄校格樹歌正歳殖殿毒毛気水汚況法泡浮海湧火炎然物玉王珠現生用由界異" +
        "畳癖的目相真着礼社神種空突立練習者育自色薄薬街見覚角解詰説質赤近追逃途進部野量長間集頭顔類飛食飲養高髪魔魚黒";
}
