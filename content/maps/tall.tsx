<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="tall" tilewidth="16" tileheight="96" tilecount="96" columns="32">
  <image source="tall.png" width="512" height="288" />
  <tile id="0">
    <properties>
      <property name="node" value="Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="424" />
      <property name="yields" type="int" value="20" />
    </properties>
  </tile>
  <tile id="1">
    <properties>
      <property name="node" value="Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="425" />
      <property name="yields" type="int" value="20" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="2">
    <properties>
      <property name="node" value="Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="426" />
      <property name="yields" type="int" value="20" />
    </properties>
  </tile>
  <tile id="3">
    <properties>
      <property name="node" value="Old Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="424" />
      <property name="yields" type="int" value="20" />
    </properties>
  </tile>
  <tile id="4">
    <properties>
      <property name="node" value="Old Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="425" />
      <property name="yields" type="int" value="20" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="5">
    <properties>
      <property name="node" value="Old Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="426" />
      <property name="yields" type="int" value="20" />
    </properties>
  </tile>
  <tile id="6">
    <properties>
      <property name="node" value="Autumn Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="424" />
      <property name="yields" type="int" value="20" />
    </properties>
  </tile>
  <tile id="7">
    <properties>
      <property name="node" value="Autumn Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="425" />
      <property name="yields" type="int" value="20" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="8">
    <properties>
      <property name="node" value="Autumn Oak Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="426" />
      <property name="yields" type="int" value="20" />
    </properties>
  </tile>
  <tile id="9">
    <properties>
      <property name="node" value="Pine Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="424" />
      <property name="yields" type="int" value="21" />
    </properties>
  </tile>
  <tile id="10">
    <properties>
      <property name="node" value="Pine Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="425" />
      <property name="yields" type="int" value="21" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="11">
    <properties>
      <property name="node" value="Pine Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="426" />
      <property name="yields" type="int" value="21" />
    </properties>
  </tile>
  <tile id="12">
    <properties>
      <property name="node" value="Tall Pine Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="424" />
      <property name="yields" type="int" value="21" />
    </properties>
  </tile>
  <tile id="13">
    <properties>
      <property name="node" value="Tall Pine Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="425" />
      <property name="yields" type="int" value="21" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="14">
    <properties>
      <property name="node" value="Tall Pine Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="426" />
      <property name="yields" type="int" value="21" />
    </properties>
  </tile>
  <tile id="15">
    <properties>
      <property name="node" value="Birch Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="427" />
      <property name="yields" type="int" value="22" />
    </properties>
  </tile>
  <tile id="16">
    <properties>
      <property name="node" value="Birch Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="428" />
      <property name="yields" type="int" value="22" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="17">
    <properties>
      <property name="node" value="Birch Tree" />
      <property name="skill" value="WOODCUTTING" />
      <property name="depleted" type="int" value="429" />
      <property name="yields" type="int" value="22" />
    </properties>
  </tile>
  <tile id="18">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="19">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="20">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="21">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="22">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="23">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="24">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="25">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="26">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="27">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="28">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="30">
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="32">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="33">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="34">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="35">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="36">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="37">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="38">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="39">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="40">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="41">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="42">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="43">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="44">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="45">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="46">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="47">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="48">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="49">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="50">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="51">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="16" height="34" />
    </objectgroup>
  </tile>
  <tile id="52">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="61" width="11" height="34" />
    </objectgroup>
  </tile>
  <tile id="53">
    <objectgroup>
      <object id="1" x="1" y="48" width="15" height="46" />
    </objectgroup>
  </tile>
  <tile id="54">
    <objectgroup>
      <object id="1" x="0" y="48" width="16" height="46" />
    </objectgroup>
  </tile>
  <tile id="55">
    <objectgroup>
      <object id="1" x="0" y="48" width="16" height="46" />
    </objectgroup>
  </tile>
  <tile id="56">
    <objectgroup>
      <object id="1" x="0" y="48" width="16" height="46" />
    </objectgroup>
  </tile>
  <tile id="57">
    <objectgroup>
      <object id="1" x="0" y="48" width="15" height="46" />
    </objectgroup>
  </tile>
  <tile id="58">
    <objectgroup>
      <object id="1" x="1" y="56" width="15" height="38" />
    </objectgroup>
  </tile>
  <tile id="59">
    <objectgroup>
      <object id="1" x="0" y="56" width="16" height="38" />
    </objectgroup>
  </tile>
  <tile id="60">
    <objectgroup>
      <object id="1" x="0" y="56" width="16" height="38" />
    </objectgroup>
  </tile>
  <tile id="61">
    <objectgroup>
      <object id="1" x="0" y="56" width="15" height="38" />
    </objectgroup>
  </tile>
  <tile id="64">
    <objectgroup>
      <object id="1" x="1" y="64" width="15" height="30" />
    </objectgroup>
  </tile>
  <tile id="65">
    <objectgroup>
      <object id="1" x="0" y="64" width="16" height="30" />
    </objectgroup>
  </tile>
  <tile id="66">
    <objectgroup>
      <object id="1" x="0" y="64" width="15" height="30" />
    </objectgroup>
  </tile>
  <tile id="67">
    <objectgroup>
      <object id="1" x="1" y="50" width="15" height="44" />
    </objectgroup>
  </tile>
  <tile id="68">
    <objectgroup>
      <object id="1" x="0" y="50" width="16" height="44" />
    </objectgroup>
  </tile>
  <tile id="69">
    <objectgroup>
      <object id="1" x="0" y="50" width="16" height="44" />
    </objectgroup>
  </tile>
  <tile id="70">
    <objectgroup>
      <object id="1" x="0" y="50" width="15" height="44" />
    </objectgroup>
  </tile>
  <tile id="71">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="7" y="65" width="9" height="30" />
    </objectgroup>
  </tile>
  <tile id="72">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="65" width="16" height="30" />
    </objectgroup>
  </tile>
  <tile id="73">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="65" width="16" height="30" />
    </objectgroup>
  </tile>
  <tile id="74">
    <properties>
      <property name="sortOffset" type="int" value="13" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="65" width="9" height="30" />
    </objectgroup>
  </tile>
  <tile id="76">
    <objectgroup>
      <object id="1" x="2" y="86" width="12" height="8" />
    </objectgroup>
  </tile>
</tileset>
